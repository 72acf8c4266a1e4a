namespace Driftwake.Game;

/// <summary>Carries an animator's parameters across a time switched off, in which it would forget them.</summary>
public sealed class PreserveAnimatorOnDisable : Behaviour
{
    private readonly List<AnimParam> parms = [];
    private Animator anim;

    /// <summary>To be called before the object is switched off.</summary>
    public void OnAnimDisable()
    {
        Log.Info($"Saving Animator state: {anim.Parameters.Count}");
        foreach (AnimatorParameter parameter in anim.Parameters)
            parms.Add(new AnimParam(anim, parameter.Name, parameter.Type));
    }

    protected override void OnStart() => anim = Entity.Get<Animator>();

    protected override void OnEnable()
    {
        Log.Info("Restoring Animator state.");
        foreach (AnimParam saved in parms)
        {
            if (saved.getData() is float number)
                anim.Set(saved.paramName, number);
            else if (saved.getData() is int whole)
                anim.Set(saved.paramName, whole);
            else if (saved.getData() is bool flag)
                anim.Set(saved.paramName, flag);
        }
        parms.Clear();
    }

    /// <summary>One parameter as it stood. A trigger keeps no value.</summary>
    public sealed class AnimParam(Animator anim, string paramName, AnimatorParameterType type)
    {
        public readonly AnimatorParameterType type = type;
        public readonly string paramName = paramName;

        private readonly object? data = type switch
        {
            AnimatorParameterType.Float => anim.GetFloat(paramName),
            AnimatorParameterType.Int => anim.GetInt(paramName),
            AnimatorParameterType.Bool => anim.GetBool(paramName),
            _ => null,
        };

        public object? getData() => data;
    }
}
