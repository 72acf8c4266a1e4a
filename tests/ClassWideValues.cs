using System.Reflection;

namespace Driftwake.Tests;

/// <summary>The scripts' static fields and events, which outlive scenes and would otherwise leak from one test into the next.</summary>
public static class ClassWideValues
{
    private static readonly (FieldInfo Field, object? Value)[] Initial =
    [
        .. from type in typeof(LevelController).Assembly.GetTypes()
           where type.Namespace == typeof(LevelController).Namespace && !type.ContainsGenericParameters && !type.Name.StartsWith('<')
           from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
           where !field.IsInitOnly && !field.IsLiteral
           select (field, field.GetValue(null)),
    ];

    public static IEnumerable<FieldInfo> Fields => Initial.Select(entry => entry.Field);

    public static void Restore()
    {
        foreach ((FieldInfo field, object? value) in Initial)
            field.SetValue(null, value);
    }
}
