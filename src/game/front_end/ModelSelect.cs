namespace Driftwake.Game;

/// <summary>Shows one of several models, chosen afresh each time that its object appears.</summary>
public sealed class ModelSelect : Behaviour
{
    public Entity[] objs;
    public int id;

    protected override void OnEnable() => objs.ShowOnly(id = Rng.Index(objs.Length));
}
