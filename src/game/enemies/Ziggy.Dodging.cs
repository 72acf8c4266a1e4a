namespace Driftwake.Game;

public sealed partial class Ziggy
{
    /// <summary>Whether normal flight is suspended, and whether a dodge is under way.</summary>
    public bool blocked, running;

    private Vector3 pos1;
    private float avoidSpeed;
    private float timeCheck1;

    public void Block()
    {
        if (!running)
            SetUpAvoid();
    }

    /// <summary>Starts a dodge. It always goes to the right, so two Ziggies that meet head-on pass each other.</summary>
    public void SetUpAvoid()
    {
        blocked = running = true;
        zigZag = false;
        PickDodgePoint();
        avoidSpeed = Rng.Float(12f, 20f);
    }

    private static bool IsWorthDodging(Collider? ahead) => ahead != null && (ahead.Tag.IsFighter() || ahead.Tag.IsBigAsteroid());

    private void LookOut()
    {
        Collider? ahead = running ? null : rb.SweepAhead(rb.Speed);
        if (!IsWorthDodging(ahead))
            return;
        ziggyController.FindAndBlock(ahead!.Entity);
        SetUpAvoid();
    }

    private void PickDodgePoint()
    {
        pos1 = me.ToWorld(new Vector3(Rng.Float(15f, 30f), 0f, Rng.Float(15f, 50f))) with { Y = 0f };
        timeCheck1 = Time.After(Rng.Float(0.5f, 1.5f));
    }

    private void Avoid()
    {
        if (Time.IsPast(timeCheck1))
        {
            lookingAtPos = outOfControl = blocked = running = false;
            return;
        }
        ChangeSpeed(avoidSpeed, 4f);
        LookAtNextTarget(rb, me, pos1, rotSpeed);
        MoveToNextTarget(rb, speed);
        if (IsWorthDodging(rb.SweepAhead(3.5f * rb.Speed)))
            PickDodgePoint();
    }
}
