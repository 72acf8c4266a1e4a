namespace Driftwake.Game;

/// <summary>A developer's tool: the Y key puts a Ziggy next to the ship.</summary>
public sealed class SpawnZiggy : Behaviour
{
    public Entity[] ziggy;
    public Entity playerShip;

    protected override void OnFrame()
    {
        if (Input[Key.Y].WasPressed)
            ziggy.FirstFree()?.ActivateAt(playerShip.Position + new Vector3(Rng.Float(8f, 30f), 0f, Rng.Float(8f, 30f)));
    }
}
