/*
 * Builds the game's clips once, when the type is initialised, each as a chain of synth calls. A
 * chain opens with an empty one-shot or loop, or with a shared helper that has already laid down
 * an explosion, a jingle or gunfire. It then adds layers and ends in Level, which scales the
 * result and turns it into a clip. Tremolo, Drive and Echo work on what is in the buffer when they
 * are called, so moving a call changes the sound. A clip's length also seeds its noise, so
 * changing the length changes the hiss and crackle too.
 */
using static Driftwake.Game.Assets.Band;
using static Driftwake.Game.Assets.Synth;
using static Driftwake.Game.Assets.Wave;

namespace Driftwake.Game.Assets;

/// <summary>
/// Every sound of the game, balanced for playing at full volume. What goes on all the time is quiet and low in pitch;
/// what the player must notice is louder, and rings out above it.
/// </summary>
public static class Sounds
{
    /// <summary>
    /// These are decibels relative to full scale, so a larger number is louder: -29 is an amplitude
    /// of about 0.035 and -14 about 0.2. Clips add or subtract a little for fine balance, as
    /// Background - 2f gives -31. Level compares them with the loudest moment of a clip, deep bass
    /// mostly left out, and stops short if a peak would pass 0.85.
    /// </summary>
    private const float Background = -29f;
    private const float Rapid = -25f;
    private const float Ordinary = -22f;
    private const float Heavy = -19f;
    private const float Signal = -17f;
    private const float Huge = -14f;

    /// <summary>
    /// The saw and the noise swell for 0.35 seconds, and the thump and the notes enter at 0.34,
    /// just as the swell peaks. Change the attack and both start times together.
    /// </summary>
    public static readonly Clip Spawn = Shot(1.3f)
        .Tone(Saw, (70, 520), 0.6f, 0.4f, attack: 0.35f).Noise(Middle, (300, 5000), 0.6f, 0.5f, attack: 0.35f)
        .Tone(Sine, (140, 50), 0.4f, at: 0.34f).Notes(Bell, [12, 19, 24], 0.04f, 0.7f, 0.4f, at: 0.34f).Echo(0.13f, 0.35f).Level(Heavy);

    /// <summary>
    /// Blast has already applied its Drive, so the falling saw and the crackle stay unsquashed on
    /// top of it.
    /// </summary>
    public static readonly Clip ShipExplosion = Blast(2.2f, 3800, 120)
        .Tone(Saw, (880, 40), 1.5f, 0.35f).Crackle(22, 2400, 1.3f, 0.35f).Echo(0.17f, 0.3f).Level(Huge);

    /// <summary>
    /// Drone retunes itself to fit the loop but Tremolo does not, so its rate times the length must
    /// be whole, or the loudness jumps at the seam. Here 22 × 1.5 is 33 flutters.
    /// </summary>
    public static readonly Clip ThrusterLoop = Loop(1.5f)
        .Rush(Low, 240).Rush(Middle, 850, 0.22f).Drone(Triangle, 58, 0.3f).Tremolo(22, 0.2f).Level(Background);

    public static readonly Clip ReverseLoop = Loop(1f)
        .Rush(Middle, 1500, 0.5f).Rush(Low, 420, 0.6f).Drone(Triangle, 98, 0.2f).Tremolo(15, 0.35f).Level(Background - 2f);

    public static readonly Clip Ignition = Shot(0.3f)
        .Noise(Low, (1300, 180), 0.3f, attack: 0.02f).Tone(Sine, (105, 50), 0.18f, 0.8f, attack: 0.008f).Level(Background + 1f);

    /// <summary>
    /// Only the bell and the saw flutter; the crackle and the thump join after the Tremolo and stay
    /// steady.
    /// </summary>
    public static readonly Clip ShieldLoss = Shot(0.8f)
        .Tone(Bell, (1500, 260), 0.6f).Tone(Saw, (740, 130), 0.6f, 0.5f).Tremolo(30, 0.6f)
        .Crackle(9, 4200, 0.3f, 0.6f).Tone(Sine, (170, 55), 0.25f).Echo(0.11f, 0.3f).Level(Signal);

    public static readonly Clip RamHit = Blast(0.3f, 2200, 190).Tone(Bell, (330, 290), 0.3f, 0.6f).Level(Heavy);

    /// <summary>
    /// Six notes 0.08 seconds apart fill the 0.48 exactly, so the rhythm carries on over the seam.
    /// The last starts at 0.4 and lasts 0.2, so its final 0.12 seconds sound under the first note
    /// of the next pass.
    /// </summary>
    public static readonly Clip PowerLoop = Loop(0.48f)
        .Notes(Triangle, [0, 7, 12, 16, 12, 7], 0.08f, 0.2f).Drone(Triangle, 131, 0.25f).Level(Rapid);

    public static readonly Clip PowerEnd = Shot(1f)
        .Notes(Square, [19, 15, 12, 7, 3, 0], 0.09f, 0.22f).Tone(Triangle, (520, 65), 0.95f, 0.6f).Echo(0.14f, 0.25f).Level(Signal);

    public static readonly Clip Gun = Shot(0.17f)
        .Tone(Square, (1500, 170), 0.16f, 0.6f).Tone(Sine, (330, 70), 0.1f).Noise(Middle, (4200, 1200), 0.035f, 0.6f)
        .Drive(1.2f).Level(Rapid + 1f);

    public static readonly Clip OrbitShot = Shot(0.12f)
        .Tone(Triangle, (2300, 650), 0.12f).Tone(Sine, (700, 300), 0.06f, 0.5f).Level(Background);

    /// <summary>
    /// The two late clicks follow the Drive, which keeps them crisp and out of the squashed blast.
    /// </summary>
    public static readonly Clip ShotGun = Shot(0.42f)
        .Noise(Low, (5500, 350), 0.32f, 1.2f).Tone(Sine, (210, 45), 0.2f, 1.3f).Tone(Saw, (520, 80), 0.12f, 0.5f).Drive(2f)
        .Noise(Middle, 1700, 0.04f, 0.2f, at: 0.2f).Noise(Middle, 2600, 0.04f, 0.2f, at: 0.27f).Level(Ordinary + 1f);

    /// <summary>
    /// The saw climbs to 330 Hz, the pitch that MiniGunLoop holds and MiniGunEnd falls from. Retune
    /// all three together.
    /// </summary>
    public static readonly Clip MiniGunStart = Round(Shot(0.12f), 0f, 1f)
        .Tone(Saw, (110, 330), 0.12f, 0.4f, attack: 0.09f).Drive(1.5f).Level(Rapid - 2f);

    /// <summary>
    /// Eight rounds 0.0625 seconds apart make exactly 0.5, so the gap across the seam equals the
    /// others.
    /// </summary>
    public static readonly Clip MiniGunLoop = Rounds(Loop(0.5f), 8, 0.0625f).Drone(Saw, 330, 0.04f).Drive(1.5f).Level(Rapid);

    public static readonly Clip MiniGunEnd = Shot(0.5f)
        .Tone(Saw, (330, 70), 0.5f, 0.6f).Noise(Middle, (1400, 400), 0.4f, 0.5f).Tremolo(20, 0.7f).Level(Background);

    public static readonly Clip LaserStart = Shot(0.25f)
        .Tone(Saw, (2600, 220), 0.22f).Noise(Middle, (5000, 1500), 0.12f, 0.5f).Tone(Sine, (220, 80), 0.15f).Level(Ordinary - 1f);

    /// <summary>
    /// The saws at 220 and 224 Hz beat four times a second, once per pass of the loop. All four
    /// drones already fit 0.25 seconds whole (55, 56, 28 and 221 cycles), so none is retuned;
    /// another length could shift them and alter the beat.
    /// </summary>
    public static readonly Clip LaserLoop = Loop(0.25f)
        .Drone(Saw, 220, 0.5f).Drone(Saw, 224, 0.3f).Drone(Sine, 112, 0.6f).Drone(Sine, 884, 0.2f).Rush(Middle, 3000, 0.08f)
        .Tremolo(32, 0.3f).Level(Rapid - 1f);

    public static readonly Clip LaserEnd = Shot(0.35f)
        .Tone(Saw, (222, 70), 0.35f, 0.6f).Tone(Sine, (884, 160), 0.3f, 0.4f).Tremolo(32, 0.3f).Level(Background);

    public static readonly Clip AxeStart = Shot(0.4f)
        .Noise(Middle, (500, 5500), 0.25f, 0.8f, attack: 0.06f).Tone(Bell, (620, 700), 0.36f, 0.5f, at: 0.03f)
        .Tone(Saw, (50, 130), 0.3f, 0.7f, attack: 0.04f).Level(Ordinary);

    /// <summary>
    /// The crackle comes after the Tremolo, so its sparks do not pulse with the hum.
    /// </summary>
    public static readonly Clip AxeLoop = Loop(0.5f)
        .Drone(Square, 82, 0.7f).Drone(Saw, 124, 0.35f).Drone(Triangle, 330, 0.25f).Rush(Middle, 700, 0.4f).Tremolo(8, 0.6f)
        .Crackle(7, 3600, 0.5f, 0.2f).Level(Rapid - 1f);

    public static readonly Clip AxeEnd = Shot(0.35f)
        .Noise(Middle, (3000, 250), 0.3f, 0.7f, attack: 0.02f).Tone(Square, (124, 40), 0.35f).Level(Background + 1f);

    public static readonly Clip RocketLaunch = Shot(0.8f)
        .Tone(Sine, (180, 55), 0.14f, 1.2f).Noise(Middle, (450, 3000), 0.8f, 0.8f, attack: 0.05f)
        .Noise(Low, (900, 200), 0.55f, 0.7f).Drive(1.3f).Level(Ordinary);

    /// <summary>Two blips as the seekers lock on, then a whistle that climbs as they get away: nothing like a rocket's roar.</summary>
    public static readonly Clip MissileLaunch = Shot(0.7f)
        .Notes(Square, [31, 36], 0.06f, 0.08f, 0.45f).Tone(Saw, (420, 1900), 0.55f, 0.4f, at: 0.12f, attack: 0.15f)
        .Tone(Sine, (840, 3800), 0.55f, 0.25f, at: 0.12f, attack: 0.15f).Noise(Middle, (1800, 6000), 0.5f, 0.35f, at: 0.12f, attack: 0.08f)
        .Tone(Sine, (260, 110), 0.1f, 0.5f, at: 0.12f).Level(Ordinary);

    public static readonly Clip RocketBlast = Blast(0.7f, 3200, 150).Crackle(6, 2000, 0.3f, 0.25f).Level(Heavy - 1f);

    /// <summary>
    /// Both blips have the same pitch. Each lasts 0.08 seconds of a 0.09 step, and that short gap
    /// is what separates them.
    /// </summary>
    public static readonly Clip MineDrop = Shot(0.32f)
        .Tone(Sine, (260, 90), 0.12f).Noise(Middle, 900, 0.05f, 0.5f).Notes(Triangle, [22, 22], 0.09f, 0.08f, 0.5f, at: 0.12f)
        .Level(Ordinary);

    public static readonly Clip MineBlast = Blast(0.95f, 1700, 110).Tone(Bell, (190, 120), 0.6f, 0.35f).Level(Heavy);

    public static readonly Clip MineBurst = Shot(0.45f)
        .Noise(High, 2500, 0.1f).Tone(Bell, (1900, 900), 0.3f, 0.35f).Crackle(12, 3400, 0.32f).Level(Ordinary - 1f);

    public static readonly Clip Bomb = Blast(2f, 2400, 95)
        .Tone(Sine, (1400, 45), 0.45f, 0.6f).Noise(Middle, (250, 4500), 1.2f, 0.22f, attack: 0.2f).Echo(0.21f, 0.3f).Level(Huge);

    public static readonly Clip OutOfAmmo = Shot(0.3f)
        .Noise(Middle, 2400, 0.03f).Notes(Square, [4, -3], 0.11f, 0.17f, at: 0.01f).Level(Heavy);

    public static readonly Clip Impact = Shot(0.09f)
        .Noise(Middle, (2600, 900), 0.07f).Tone(Triangle, (520, 170), 0.08f, 0.8f).Level(Background + 1f);

    public static readonly Clip RockBreak = Blast(0.55f, 1500, 135).Crackle(11, 1100, 0.36f, 0.55f).Level(Ordinary + 1f);

    public static readonly Clip HugeRockBreak = Blast(1.5f, 1100, 85).Crackle(28, 750, 1.1f, 0.55f).Echo(0.12f, 0.25f).Level(Signal);

    /// <summary>
    /// Two saws slightly out of tune beat against each other, about 45 times a second at first and
    /// 10 at the end, as both slide down.
    /// </summary>
    public static readonly Clip EnemyShot = Shot(0.24f)
        .Tone(Saw, (760, 150), 0.24f).Tone(Saw, (805, 160), 0.24f, 0.7f).Tremolo(55, 0.6f).Level(Rapid);

    public static readonly Clip EnemyExplosion = Blast(0.9f, 4500, 170)
        .Tone(Square, (620, 55), 0.5f, 0.4f).Crackle(9, 3000, 0.5f, 0.3f).Level(Heavy);

    /// <summary>
    /// Each sweep starts 0.1 seconds before the previous one ends. The Tremolo precedes the Echo,
    /// so the repeats carry the flutter as well.
    /// </summary>
    public static readonly Clip ZiggySpawn = Shot(1.1f)
        .Tone(Square, (400, 1500), 0.25f, attack: 0.06f).Tone(Square, (1500, 400), 0.25f, at: 0.15f, attack: 0.06f)
        .Tone(Square, (500, 2200), 0.4f, at: 0.3f, attack: 0.06f).Tremolo(26, 0.7f).Echo(0.16f, 0.4f).Level(Heavy);

    public static readonly Clip AllyHit = Shot(0.35f)
        .Tone(Bell, 245, 0.35f).Tone(Bell, 367, 0.22f, 0.5f).Noise(Low, (2500, 400), 0.1f).Level(Ordinary);

    /// <summary>
    /// An attack of 1.85 in 2 seconds leaves only 0.15 to die away, so the sound builds almost to
    /// its end. The square peaks early and keeps the start from being empty.
    /// </summary>
    public static readonly Clip BeamCharge = Shot(2f)
        .Tone(Saw, (55, 440), 2f, 0.7f, attack: 1.85f).Tone(Sine, (220, 1760), 2f, 0.5f, attack: 1.85f)
        .Tone(Square, (110, 330), 2f, 0.6f, attack: 0.25f).Noise(Middle, (300, 4000), 2f, 0.3f, attack: 1.85f)
        .Tremolo(14, 0.5f).Level(Signal);

    public static readonly Clip BeamFire = Shot(1.1f)
        .Tone(Saw, (98, 62), 1.1f).Tone(Saw, (148, 92), 1.1f, 0.7f).Tone(Sine, (2000, 180), 0.3f).Noise(Low, (4500, 700), 1.1f)
        .Drive(7f).Tremolo(36, 0.3f).Level(Huge - 1f);

    /// <summary>
    /// Three more roars follow the one in Blast, at 0.3, 0.62 and 1 second. The last ends at 3.1,
    /// inside the 3.2 of the clip; a one-shot cuts off what runs past its end.
    /// </summary>
    public static readonly Clip BossExplosion = Blast(3.2f, 2600, 80)
        .Noise(Low, (4000, 150), 0.7f, 0.8f, at: 0.3f).Noise(Low, (3000, 120), 0.8f, 0.8f, at: 0.62f)
        .Noise(Low, (4500, 60), 2.1f, 1.1f, at: 1f).Tone(Sine, (110, 28), 2f, at: 1f).Crackle(36, 1600, 2.5f, 0.35f)
        .Drive(1.2f).Echo(0.23f, 0.3f).Level(Huge + 1f);

    /// <summary>
    /// The bell enters at 0.09, two steps of 0.045, and so sounds as the third note of the run.
    /// </summary>
    public static readonly Clip Coin = Shot(0.38f)
        .Notes(Triangle, [28, 33], 0.045f, 0.16f).Notes(Bell, [36], 0f, 0.28f, 0.6f, at: 0.09f).Level(Heavy);

    public static readonly Clip WeaponPickUp = Shot(0.7f)
        .Noise(Middle, 1800, 0.04f).Tone(Sine, (200, 80), 0.1f).Notes(Square, [7, 14, 19, 26], 0.055f, 0.24f, at: 0.02f)
        .Echo(0.11f, 0.35f).Level(Signal);

    public static readonly Clip OtherPickUp = Shot(0.75f)
        .Tone(Sine, (400, 1600), 0.18f, 0.7f, attack: 0.05f).Notes(Bell, [19, 24, 28], 0.06f, 0.4f, at: 0.05f)
        .Echo(0.12f, 0.3f).Level(Signal);

    public static readonly Clip Collect = Shot(0.6f).Notes(Bell, [17, 24], 0.08f, 0.4f).Echo(0.1f, 0.3f).Level(Signal);

    public static readonly Clip AllCollected = Jingle(Bell, [17, 21, 24], 0.08f, [17, 24, 29], 0.7f).Level(Signal);

    public static readonly Clip Repaired = Shot(1.2f)
        .Crackle(5, 2200, 0.25f).Tone(Saw, (65, 262), 0.6f, 0.5f, attack: 0.35f).Notes(Bell, [12, 16, 19, 24], 0.05f, 0.6f, at: 0.35f)
        .Echo(0.12f, 0.3f).Level(Signal);

    /// <summary>
    /// Level's loudness meter takes about 0.08 seconds to respond, so a clip this short reads low
    /// and is given more gain than a longer sound of equal strength.
    /// </summary>
    public static readonly Clip Click = Shot(0.06f).Tone(Sine, (1300, 850), 0.06f).Noise(Middle, 3500, 0.015f, 0.3f).Level(Rapid - 1f);

    public static readonly Clip Select = Shot(0.25f).Notes(Triangle, [16, 23], 0.055f, 0.18f).Level(Ordinary);

    /// <summary>
    /// A step of 0 turns each pair into a chord. Its notes are one semitone apart and grate, and
    /// the second pair lies three semitones lower.
    /// </summary>
    public static readonly Clip Refuse = Shot(0.34f)
        .Notes(Square, [-10, -9], 0f, 0.14f).Notes(Square, [-13, -12], 0f, 0.22f, at: 0.12f).Level(Ordinary);

    /// <summary>
    /// The saw doubles the square an octave down. Notes last 0.32 seconds at a step of 0.17, so
    /// neighbours overlap.
    /// </summary>
    public static readonly Clip Warning = Shot(0.95f)
        .Notes(Square, [21, 15, 21, 15], 0.17f, 0.32f).Notes(Saw, [9, 3, 9, 3], 0.17f, 0.32f, 0.4f).Drive(2f).Level(Signal);

    public static readonly Clip BonusPaid = Jingle(Bell, [24, 28, 31, 28, 31], 0.055f, [31, 36], 0.5f).Level(Heavy);

    public static readonly Clip BonusMissed = Jingle(Triangle, [10, 7], 0.14f, [-2, 1], 0.5f).Level(Heavy);

    public static readonly Clip WaveComplete = Jingle(Square, [7, 12, 14], 0.1f, [12, 16, 19], 0.9f).Level(Signal);

    /// <summary>
    /// The run weaves two rising lines, 12, 14, 16 and 19, 21, 23, always seven semitones apart.
    /// </summary>
    public static readonly Clip ExtraShip = Jingle(Triangle, [12, 19, 14, 21, 16, 23], 0.065f, [19, 24, 28], 0.7f).Level(Signal);

    /// <summary>
    /// The echo's delay equals three steps of 0.1, so the repeat begins where a fourth note would.
    /// </summary>
    public static readonly Clip MissionOffer = Shot(1.2f)
        .Notes(Sine, [26, 21, 26], 0.1f, 0.25f).Notes(Triangle, [2, 9], 0f, 0.7f, 0.4f).Echo(0.3f, 0.35f).Level(Signal);

    public static readonly Clip MissionAccept = Jingle(Saw, [2, 2], 0.09f, [2, 9, 14], 0.55f).Level(Heavy);

    public static readonly Clip MissionWon = Jingle(Saw, [2, 9, 14, 12, 16, 19], 0.11f, [9, 14, 18, 21], 1.3f).Level(Signal);

    public static readonly Clip MissionLost = Jingle(Saw, [5, 4, 1], 0.22f, [-10, -7, -3], 1.3f).Level(Signal - 1f);

    /// <summary>
    /// The opening noise peaks at 0.5 seconds, where the thump, both chords and the bells come in.
    /// The chords end at 2.8, within the fade over the last 0.3.
    /// </summary>
    public static readonly Clip Title = Shot(3f)
        .Noise(Middle, (200, 3500), 0.7f, 0.4f, attack: 0.5f).Tone(Sine, (110, 45), 1f, at: 0.5f)
        .Notes(Saw, [-22, -10, -3], 0f, 2.3f, 0.3f, at: 0.5f).Notes(Triangle, [2, 5, 9], 0f, 2.3f, 0.3f, at: 0.5f)
        .Notes(Bell, [14, 21, 24, 28, 26], 0.16f, 1f, 0.35f, at: 0.5f).Echo(0.24f, 0.4f).Level(Heavy);

    /// <summary>The body of an explosion: a crack, a roar that darkens as it fades, and a falling thump.</summary>
    private static Synth Blast(float seconds, float roarHertz, float thumpHertz) => Shot(seconds)
        .Noise(High, 1800, 0.04f, 0.7f).Noise(Low, (roarHertz, 70), seconds, 1.2f)
        .Tone(Sine, (thumpHertz, 32), seconds * 0.55f, 1.1f).Drive(1.8f);

    /// <summary>A run of notes that lands on a chord, over that chord's bass.</summary>
    private static Synth Jingle(Wave wave, ReadOnlySpan<int> run, float step, ReadOnlySpan<int> chord, float ring)
    {
        // The chord falls one step after the last note of the run starts: five notes at 0.055 put
        // it at 0.275.
        float landing = run.Length * step;
        // The extra 0.2 seconds leave room for the first echo, which comes 0.15 later. Run notes
        // ring for 2.5 steps and blend into the chord, whose own notes are 0.012 apart, like a
        // strum. The bass is an octave below the chord's first entry, so the chord must not be
        // empty and its order matters.
        return Shot(landing + ring + 0.2f)
            .Notes(wave, run, step, step * 2.5f).Notes(wave, chord, 0.012f, ring, 0.65f, landing)
            .Notes(Triangle, [chord[0] - 12], 0f, ring, 0.7f, landing).Echo(0.15f, 0.3f);
    }

    /// <summary>One shot of the minigun.</summary>
    private static Synth Round(Synth synth, float at, float gain) =>
        synth.Noise(Low, (3200, 500), 0.06f, gain, at).Tone(Sine, (240, 70), 0.06f, gain * 1.2f, at);

    /// <summary>
    /// For an even rhythm in a loop, count times step must equal the loop's length.
    /// </summary>
    private static Synth Rounds(Synth synth, int count, float step)
    {
        // Round adds to the synth it is given, so its result can be dropped. Every second round is
        // softer, which keeps the burst from sounding mechanical; an even count keeps that
        // alternation intact across the seam.
        for (int i = 0; i < count; i++)
            Round(synth, i * step, i % 2 == 0 ? 1f : 0.8f);
        return synth;
    }
}
