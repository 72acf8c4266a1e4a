/*
 * Holds the ship, gun and asteroid numbers and works the view that changes them. A button method
 * steps a static value, shows it on its label and hands the result to shipControl, shipFire or
 * asteroidController, so that all three agree after a press. The statics are the lasting copy:
 * they outlive a reload of the level, and ApplyTuning writes them into the level's components when
 * it starts. OpenCloseInputMenu switches the view on and off and holds game time still while it is
 * open.
 */
namespace Driftwake.Game;

// The tuning view's numbers. Each is pushed into the live game when it is stepped, and again at every level start.
public sealed partial class LevelController
{
    private const int MaxTunedAsteroidLevel = 7;
    private const float DeadZoneStep = 0.05f;

    /// <summary>
    /// Until something sets it this is 0, below the range that StepAsteroidLevel keeps, and
    /// ApplyTuning passes that 0 on. From 0, the first press in either direction gives 1.
    /// </summary>
    public static int asteroidLevel;
    public static float topSpeed = 22f;
    public static float thrustSpeed = 55f;
    public static float acceleration = 35f;
    public static float revTopSpeed = 22f;
    public static float revAcceleration = 35f;
    public static float rotSpeed = 290f;
    public static float bulletSpeed = 1900f;
    public static float bulletFireRate = 0.15f;
    public static float deadZone = 0.3f, deadZoneX = 0.3f;
    public static float roundDeadZone = 0.35f, roundDeadZoneX = 0.15f;

    public Entity[] inputObjs;

    /// <summary>1 while the view is open.</summary>
    public int inputMenuState;
    public Image joyStickTouchZone;
    public Label asteroidLevelText, topSpeedText, thrustSpeedText, accelerationText, revTopSpeedText, revAccelerationText, rotSpeedText;
    public Label bulletSpeedText, bulletFireRateText, deadZoneText, deadZoneXText, roundDeadZoneText, roundDeadZoneXText;

    public void OpenCloseInputMenu()
    {
        // Worked out from the old state, then used for everything that follows: opening stops
        // time, shows the view's objects and turns the stick's touch zone off, and closing
        // reverses all three.
        bool opening = inputMenuState == 0;
        inputMenuState = opening ? 1 : 0;
        Time.Scale = opening ? 0f : 1f;
        inputObjs.SetActive(opening);
        joyStickTouchZone.Enabled = !opening;
        wave.Show(waveController.wave);
    }

    public void AsteroidLevelIncrease() => StepAsteroidLevel(1);

    public void AsteroidLevelDecrease() => StepAsteroidLevel(-1);

    /// <summary>
    /// The names differ between the two sides: topSpeed feeds maxMomentum, while maxSpeed takes
    /// thrustSpeed. Keep each pairing the same as in ApplyTuning, or a stepped number would move to
    /// another ship field at the next level start.
    /// </summary>
    public void TopSpeedIncrease() => shipControl.maxMomentum = Step(ref topSpeed, 1f, topSpeedText);

    public void TopSpeedDecrease() => shipControl.maxMomentum = Step(ref topSpeed, -1f, topSpeedText);

    public void ThrustSpeedIncrease() => shipControl.maxSpeed = Step(ref thrustSpeed, 1f, thrustSpeedText);

    public void ThrustSpeedDecrease() => shipControl.maxSpeed = Step(ref thrustSpeed, -1f, thrustSpeedText);

    public void AccelerationIncrease() => shipControl.thrustDamp = Step(ref acceleration, 1f, accelerationText);

    public void AccelerationDecrease() => shipControl.thrustDamp = Step(ref acceleration, -1f, accelerationText);

    public void RevTopSpeedIncrease() => shipControl.revMaxSpeed = Step(ref revTopSpeed, 1f, revTopSpeedText);

    public void RevTopSpeedDecrease() => shipControl.revMaxSpeed = Step(ref revTopSpeed, -1f, revTopSpeedText);

    public void RevAccelerationIncrease() => shipControl.revThrustDamp = Step(ref revAcceleration, 1f, revAccelerationText);

    public void RevAccelerationDecrease() => shipControl.revThrustDamp = Step(ref revAcceleration, -1f, revAccelerationText);

    public void RotSpeedIncrease() => shipControl.horzSpeed = Step(ref rotSpeed, 10f, rotSpeedText);

    public void RotSpeedDecrease() => shipControl.horzSpeed = Step(ref rotSpeed, -10f, rotSpeedText);

    public void BulletSpeedIncrease() => shipFire.bulletSpeed = Step(ref bulletSpeed, 100f, bulletSpeedText);

    public void BulletSpeedDecrease() => shipFire.bulletSpeed = Step(ref bulletSpeed, -100f, bulletSpeedText);

    public void FireRateIncrease() => shipFire.fireRate = Step(ref bulletFireRate, 0.01f, bulletFireRateText);

    public void FireRateDecrease() => shipFire.fireRate = Step(ref bulletFireRate, -0.01f, bulletFireRateText);

    public void DeadZoneUp() => shipControl.deadZone = StepZone(ref deadZone, DeadZoneStep, deadZoneText);

    public void DeadZoneDown() => shipControl.deadZone = StepZone(ref deadZone, -DeadZoneStep, deadZoneText);

    public void DeadZoneXUp() => shipControl.deadZoneX = StepZone(ref deadZoneX, DeadZoneStep, deadZoneXText);

    public void DeadZoneXDown() => shipControl.deadZoneX = StepZone(ref deadZoneX, -DeadZoneStep, deadZoneXText);

    public void RoundDeadZoneUp() => shipControl.roundDeadZone = StepZone(ref roundDeadZone, DeadZoneStep, roundDeadZoneText);

    public void RoundDeadZoneDown() => shipControl.roundDeadZone = StepZone(ref roundDeadZone, -DeadZoneStep, roundDeadZoneText);

    public void RoundDeadZoneXUp() => shipControl.roundDeadZoneX = StepZone(ref roundDeadZoneX, DeadZoneStep, roundDeadZoneXText);

    public void RoundDeadZoneXDown() => shipControl.roundDeadZoneX = StepZone(ref roundDeadZoneX, -DeadZoneStep, roundDeadZoneXText);

    /// <summary>
    /// Writes the new value through the ref, shows it, and returns it for the caller to store in
    /// the live component. For example, 0.15 with a step of -0.01 becomes 0.14. A step below 0.005
    /// would be lost in the rounding and the value would not move.
    /// </summary>
    private static float Step(ref float value, float step, Label label, float min = float.MinValue, float max = float.MaxValue)
    {
        // Rounded, or the errors of many small steps would add up.
        value = Math.Clamp(MathF.Round(value + step, 2), min, max);
        return Shown(value, label);
    }

    /// <summary>
    /// Keeps a dead zone within 0 to 1: 0.3 steps up to 0.35, while 1 steps to 1.05 and is clamped
    /// back to 1.
    /// </summary>
    private static float StepZone(ref float value, float step, Label label) => Step(ref value, step, label, min: 0f, max: 1f);

    /// <summary>
    /// Hands its argument back so that one expression can both show and assign it. ApplyTuning uses
    /// it to push a value without stepping it.
    /// </summary>
    private static float Shown(float value, Label label)
    {
        label.Show(value);
        return value;
    }

    private void StepAsteroidLevel(int step)
    {
        // The step starts from the tuned level, not the live one, which the wave controller may
        // have lowered since. With 5 tuned and 3 live, an increase sets both to 6.
        asteroidLevel = Math.Clamp(asteroidLevel + step, 1, MaxTunedAsteroidLevel);
        asteroidLevelText.Show(asteroidController.level = asteroidLevel);
    }

    /// <summary>
    /// A new tuned value needs a line here as well as its button methods; otherwise its static
    /// would survive a reload while the component went without it.
    /// </summary>
    private void ApplyTuning()
    {
        shipControl.maxMomentum = Shown(topSpeed, topSpeedText);
        shipControl.maxSpeed = Shown(thrustSpeed, thrustSpeedText);
        shipControl.thrustDamp = Shown(acceleration, accelerationText);
        shipControl.revMaxSpeed = Shown(revTopSpeed, revTopSpeedText);
        shipControl.revThrustDamp = Shown(revAcceleration, revAccelerationText);
        shipControl.horzSpeed = Shown(rotSpeed, rotSpeedText);
        shipControl.deadZone = Shown(deadZone, deadZoneText);
        shipControl.deadZoneX = Shown(deadZoneX, deadZoneXText);
        shipControl.roundDeadZone = Shown(roundDeadZone, roundDeadZoneText);
        shipControl.roundDeadZoneX = Shown(roundDeadZoneX, roundDeadZoneXText);
        shipFire.bulletSpeed = Shown(bulletSpeed, bulletSpeedText);
        shipFire.fireRate = Shown(bulletFireRate, bulletFireRateText);
        asteroidLevelText.Show(asteroidController.level = asteroidLevel);
        ApplyCyclers();
    }
}
