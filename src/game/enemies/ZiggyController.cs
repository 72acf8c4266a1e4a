namespace Driftwake.Game;

/// <summary>The register of all Ziggies, through which one that sees another ahead makes that one dodge too.</summary>
public sealed class ZiggyController : Behaviour
{
    public Entity[] obj;
    public Ziggy[] ziggy;

    public void FindAndBlock(Entity check)
    {
        int index = Array.IndexOf(obj, check);
        if (index >= 0)
            ziggy[index].SetUpAvoid();
    }
}
