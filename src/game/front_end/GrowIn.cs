namespace Driftwake.Game;

/// <summary>Swells a picture from nothing to its full size each time that it is shown, so that it does not pop into view.</summary>
public sealed class GrowIn(float seconds = 0.3f) : Behaviour
{
    private Vector3? fullSize;
    private float age;

    protected override void OnEnable()
    {
        fullSize ??= Entity.LocalScale;
        age = 0f;
        OnFrame();
    }

    protected override void OnFrame()
    {
        if (age >= seconds)
            return;
        age += Clock.Step;
        float left = 1f - Maths.Clamp01(age / seconds);
        Entity.LocalScale = fullSize!.Value * (1f - left * left);
    }
}
