namespace Driftwake.Tests;

/// <summary>Plays the game with what a player has: it looks at the scene, and works the stick and the fire key.</summary>
public sealed class Pilot(Runtime runtime)
{
    private const long Thumb = 7;

    /// <summary>In the simple scheme, a push this far turns the ship without thrusting.</summary>
    private const float AimOnly = 0.52f;

    private readonly ReachableControls controls = new();
    private Scene? scene;
    private WaveController waves = null!;
    private Joystick stick = null!;
    private bool engaged;

    /// <summary>Whether it follows the mission arrow before the wave's goals.</summary>
    public bool FliesMissions { get; set; }

    public bool PanelIsOpen
    {
        get
        {
            controls.Collect(runtime.Scene.Canvas);
            return controls.PanelIsOpen;
        }
    }

    private static Entity Ship => LevelController.GetPlayer();

    private Vector2 StickCentre => runtime.Screen.Size * new Vector2(0.25f, 0.3f);

    /// <summary>Decides and plays a tenth of a second.</summary>
    public void Fly()
    {
        if (scene != runtime.Scene)
        {
            scene = runtime.Scene;
            waves = LevelController.GetWaveController();
            stick = scene.Entities.Select(entity => entity.Find<Joystick>()).OfType<Joystick>().Single();
        }

        // A pause or a death ends every press, so the thumb comes down anew afterwards.
        Engage(PlayerState.IsAlive && !PanelIsOpen);
        if (engaged)
        {
            Vector3 push = Decide();
            runtime.Input.QueueTouchMove(Thumb, StickCentre + new Vector2(push.X, push.Z) * stick.MovementRange);
        }
        for (int tick = 0; tick < 6; tick++)
            runtime.Tick();
    }

    public void Engage(bool wanted)
    {
        if (wanted == engaged)
            return;
        engaged = wanted;
        if (wanted)
            runtime.Input.QueueTouchDown(Thumb, StickCentre);
        else
            runtime.Input.QueueTouchUp(Thumb, StickCentre);
        runtime.Input.QueueKey(Key.J, wanted);
        runtime.Tick();
    }

    private static Vector3 Toward(Vector3 point) => ((point - Ship.Position) with { Y = 0f }).Unit();

    private Vector3 Decide()
    {
        if (FliesMissions && Arrow.sTarget is { IsActive: true } goal)
            return IsBossPart(goal) ? Besiege(goal) : Toward(goal.Position);
        if (Nearest(entity => entity.Find<PickUps>() != null, within: 45f) is { } item)
            return Toward(item.Entity.Position);
        if (waves.enemyShipCount > 0 && Nearest(entity => entity.Tag.IsFighter(), within: 60f) is { } fighter)
            return Attack(fighter);
        if (Nearest(entity => entity.Tag.IsAsteroid(), within: 45f) is { } rock)
            return Attack(rock);
        return Ship.Forward;
    }

    private static bool IsBossPart(Entity goal) =>
        goal.Find<MotherShipController>() != null || goal.Parent?.FindBelow<PowerGlobeCollider>() != null;

    /// <summary>Works its way around the target, since a hull may be in the way from any one side.</summary>
    private Vector3 Besiege(Entity target)
    {
        float standOff = target.Find<MotherShipController>() != null ? 48f : 18f;
        Vector3 post = target.Position + Rotations.Yaw(MathF.Floor(runtime.Time.Now / 12f) * 70f).Forward() * standOff;
        return Vector3.Distance(Ship.Position, post with { Y = 0f }) > 12f ? Toward(post) : Toward(target.Position) * AimOnly;
    }

    private static Vector3 Attack(Body target)
    {
        const float BulletSpeed = 55f;
        float distance = Ship.DistanceTo(target.Entity);
        return Toward(target.Entity.Position + target.Velocity * (distance / BulletSpeed)) * (distance > 28f ? 1f : AimOnly);
    }

    private Body? Nearest(Func<Entity, bool> wanted, float within)
    {
        Body? nearest = null;
        foreach (Body body in runtime.Scene.Physics.Bodies)
        {
            float distance = Ship.DistanceTo(body.Entity);
            if (distance < within && wanted(body.Entity))
                (nearest, within) = (body, distance);
        }
        return nearest;
    }
}
