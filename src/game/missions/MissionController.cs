namespace Driftwake.Game;

/// <summary>The missions, in the order in which they are offered.</summary>
public static class Mission
{
    public const int FirstDelivery = 0;
    public const int Rescue = 1;
    public const int SecondDelivery = 2;
    public const int FirstEscort = 3;
    public const int MotherShip = 4;
    public const int SecondEscort = 5;
    public const int StarDestroyer = 6;
}

/// <summary>Offers the missions one after another, beside the waves. A mission is started by switching its root object on.</summary>
public sealed class MissionController : Behaviour
{
    private const float ClearSpace = 100f, StarDestroyerClearSpace = 1000f;

    private static readonly string[] Notes =
    [
        " This is the first delivery mission", " This is the first rescue mission", " This is the second delivery mission",
        " This is the first escort mission", " This is the first MotherShip mission", " This is the Second escort mission",
        " This is the first StarDestroyer mission",
    ];

    private static MissionController sMissionController;

    public MissionController missionController;
    public LevelController levelController;
    public AsteroidController asteroidController;
    public Entity cargo, cargo2, rescue;
    public Entity[] missionObj;
    public Entity missionButton;
    public AudioSource missionStartSound, missionAcceptSound, missionCompleteSound, missionOverNotCompleteSound;

    /// <summary>The next <see cref="Mission"/>.</summary>
    public int mission;
    public bool startTimer;
    public float waitTime = 15f;

    private float waitTimer;

    /// <summary>How many missions have ended in this scene.</summary>
    public int Reports { get; private set; }

    public static MissionController GetMissionController() => sMissionController;

    public void ShowMissionButton(int missionNum)
    {
        missionStartSound.Play();
        missionButton.Activate();
    }

    public void ButtonPress()
    {
        StartMission(mission);
        missionButton.Deactivate();
        missionAcceptSound.Play();
    }

    public void StartMission(int missionNum)
    {
        if (missionNum is < 0 or > Mission.StarDestroyer)
            return;
        Log.Info(Notes[missionNum]);
        missionObj.SetActive(false);
        if (missionNum == Mission.SecondDelivery)
            Log.Info(" need to change the number of pick up items here.");
        missionObj[missionNum].Activate();
        asteroidController.currentMission = missionNum switch
        {
            Mission.Rescue => rescue,
            Mission.FirstEscort => cargo,
            Mission.SecondEscort => cargo2,
            _ => missionObj[missionNum],
        };
        asteroidController.allowedMissionDist = missionNum == Mission.StarDestroyer ? StarDestroyerClearSpace : ClearSpace;
    }

    public void MissionComplete(bool complete)
    {
        Log.Info(" I see that you finished a mission");
        Reports++;
        Arrow.NoTarget();
        if (++mission >= missionObj.Length)
        {
            Log.Info(" you have finished all the missions. For now I will reset to the first");
            mission = 0;

            // No later mission will lift the boss's wide ban on asteroids, and the waves need them.
            asteroidController.allowedMissionDist = ClearSpace;
            return;
        }
        if (complete)
            levelController.AddMissionPoints(1);
        (complete ? missionCompleteSound : missionOverNotCompleteSound).Play();
        ScheduleOffer();
    }

    public IEnumerator<Delay> WaitTime()
    {
        yield return Delay.Frame;
        ShowMissionButton(mission);
    }

    public void AllMissionsDone() => Log.Info("All missions done");

    protected override void OnEnable()
    {
        sMissionController = missionController;
        ScheduleOffer();
    }

    /// <summary>
    /// The sequencer goes only with its game. Its class-wide references would otherwise hold that whole scene in memory
    /// through the title screen, until the next game publishes its own.
    /// </summary>
    protected override void OnDisable()
    {
        if (sMissionController != missionController)
            return;
        sMissionController = null!;
        Arrow.NoTarget();
    }

    protected override void OnStart()
    {
        if (!levelController.waveController.HasBegun)
            asteroidController.level = Rng.Int(5, 8);
    }

    protected override void OnFrame()
    {
        if (!startTimer || !Time.IsPast(waitTimer))
            return;
        startTimer = false;
        ShowMissionButton(mission);
    }

    private void ScheduleOffer() => (waitTimer, startTimer) = (Time.After(waitTime), true);
}
