namespace Driftwake.Engine;

public enum AnimatorParameterType
{
    Float = 1,
    Int = 3,
    Bool = 4,
    Trigger = 9,
}

public sealed record AnimatorParameter(string Name, AnimatorParameterType Type)
{
    internal double Value { get; set; }
}

/// <summary>Poses objects from an animator's parameters and playback time.</summary>
public interface IAnimation
{
    void Advance(Animator animator, float delta);
}

/// <summary>The named values through which a script steers an animation. The animation runs late in every tick.</summary>
public sealed class Animator(IAnimation animation, params AnimatorParameter[] parameters) : Component
{
    public IReadOnlyList<AnimatorParameter> Parameters => parameters;

    /// <summary>Seconds into the sequence. It runs with game time, and a script may set it.</summary>
    public float PlaybackTime { get; set; }

    public float GetFloat(string name) => (float)Parameter(name).Value;

    public int GetInt(string name) => (int)Parameter(name).Value;

    public bool GetBool(string name) => Parameter(name).Value != 0;

    public void Set(string name, float value) => Parameter(name).Value = value;

    public void Set(string name, int value) => Parameter(name).Value = value;

    public void Set(string name, bool value) => Parameter(name).Value = value ? 1 : 0;

    internal void Advance(float delta)
    {
        animation.Advance(this, delta);
        PlaybackTime += delta;
    }

    private protected override void OnWake()
    {
        PlaybackTime = 0f;
        Scene.Animators.Add(this);
    }

    /// <summary>An animator that is switched off forgets its parameters.</summary>
    private protected override void OnSleep()
    {
        Scene.Animators.Remove(this);
        foreach (AnimatorParameter parameter in parameters)
            parameter.Value = 0;
    }

    private AnimatorParameter Parameter(string name)
    {
        foreach (AnimatorParameter parameter in parameters)
        {
            if (parameter.Name == name)
                return parameter;
        }
        throw new ArgumentException($"The animator of '{Entity.Name}' has no parameter '{name}'.", nameof(name));
    }
}
