/*
 * Keeps a spinning hub of beams centred on its target, and ties its size, turning speed and ammo
 * drain to one value, lerpScaler. The button methods only set the direction; OnFrame then moves
 * the value through Widen, which rescales the beams. Level adds beams and refills the ammo, and
 * running dry resets the level and switches the hub off.
 */
namespace Driftwake.Game;

/// <summary>A hub of up to five beams that spins around the ship, wider and faster while the button is held. No pick-up fits it.</summary>
public sealed class SpinnerBeamController : Behaviour
{
    private const float FullAmmo = 250f;

    public Entity target;
    public int level;

    /// <summary>The hub, then its four spokes.</summary>
    public Entity[] beams;
    public float ammo = 200f;
    public bool increase, decrease;
    public float changeSpeed = 5f;
    public float lerpScaler;
    public float size, scaleMin = 0.25f, scaleMax = 1f;

    /// <summary>In degrees per frame.</summary>
    public float rotateSpeed, rotateMinSpeed = 1f, rotateMaxSpeed = 5f;

    private int BeamsShown => level switch { 1 => 2, 2 => 3, 3 => 5, _ => 0 };

    public void Level()
    {
        level = Math.Min(level + 1, 3);
        ammo = FullAmmo;
        for (int i = 0; i < beams.Length; i++)
            beams[i].SetActive(i < BeamsShown);
        Rescale();
    }

    public void FireButtonDown() => (increase, decrease) = (true, false);

    public void FireButtonUp() => (increase, decrease) = (false, true);

    protected override void OnEnable() => Widen(0f);

    protected override void OnFrame()
    {
        Entity.Position = target.Position with { Y = Entity.Position.Y };
        Entity.Rotate(Vector3.UnitY * rotateSpeed);
        // The turning speed is also the drain per second: a full 250 lasts 250 seconds at speed 1
        // and 50 at speed 5.
        ammo = ammo.MovedToward(0f, rotateSpeed * Time.Delta);
        if (ammo <= 0f)
        {
            level = 0;
            Entity.Deactivate();
        }
        if (increase || decrease)
            Widen(lerpScaler.MovedToward(increase ? 1f : 0f, changeSpeed * Time.Delta));
    }

    private void Widen(float amount)
    {
        lerpScaler = amount;
        size = Maths.Lerp(scaleMin, scaleMax, amount);
        rotateSpeed = Maths.Lerp(rotateMinSpeed, rotateMaxSpeed, amount);
        Rescale();
    }

    private void Rescale()
    {
        // The hub scales evenly, while a spoke changes only in Z and takes its X and Y from the
        // first spoke.
        for (int i = 0; i < BeamsShown; i++)
            beams[i].LocalScale = i == 0 ? new Vector3(size) : beams[1].LocalScale with { Z = size };
    }
}
