using System.Collections;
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
           where !field.IsLiteral && (!field.IsInitOnly || HandlersOf(field.GetValue(null)) != null)
           select (field, field.GetValue(null)),
    ];

    public static IEnumerable<FieldInfo> Fields => Initial.Select(entry => entry.Field);

    public static void Restore()
    {
        foreach ((FieldInfo field, object? value) in Initial)
        {
            if (HandlersOf(value) is { } handlers)
                handlers.Clear();
            else
                field.SetValue(null, value);
        }
    }

    /// <summary>The list inside a <see cref="Listeners{T}"/>; null for anything else.</summary>
    public static IList? HandlersOf(object? value) =>
        value?.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == typeof(Listeners<>)
            ? (IList?)type.GetField("handlers", BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(value)
            : null;
}
