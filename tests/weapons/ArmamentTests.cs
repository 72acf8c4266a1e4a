/*
 * Tests the player's guns, secondary weapons, orbit gun, beams and bombs on placed targets. The
 * usual path is to Collect a pick-up code, where the number of times gives the level, then place a
 * target, hold or tap the fire key, and run the game until the target is gone or the ammunition is
 * spent. Die, OpenStore and VisitStore stage the interruptions that must not leave beams or
 * looping sounds on. Game, Weapons, Collect and Target are inherited from FiringRange.
 */
using Driftwake.Game.Assets;

namespace Driftwake.Tests;

public sealed class ArmamentTests : FiringRange
{
    public enum Interruption { Release, NewWeapon, Death, Store }

    /// <summary>
    /// Pairs three weapons with each way of interrupting them: 3 times 4 gives 12 cases.
    /// </summary>
    public static TheoryData<int, Interruption> HeldWeapons
    {
        get
        {
            var cases = new TheoryData<int, Interruption>();
            foreach (int code in (int[])[PickUpCode.MiniGun, PickUpCode.AxeBeam, PickUpCode.LaserBeam])
                Array.ForEach(Enum.GetValues<Interruption>(), interruption => cases.Add(code, interruption));
            return cases;
        }
    }

    [Theory]
    [InlineData(PickUpCode.StandardGun, 1, 350, 2)]
    [InlineData(PickUpCode.StandardGun, 2, 350, 3)]
    [InlineData(PickUpCode.ShotGun, 1, 50, 17)]
    [InlineData(PickUpCode.ShotGun, 2, 75, 17)]
    [InlineData(PickUpCode.MiniGun, 1, 600, 1)]
    [InlineData(PickUpCode.MiniGun, 2, 600, 1)]
    [InlineData(PickUpCode.AxeBeam, 1, 300, 0)]
    [InlineData(PickUpCode.AxeBeam, 2, 300, 0)]
    [InlineData(PickUpCode.AxeBeam, 3, 300, 0)]
    [InlineData(PickUpCode.LaserBeam, 1, 300, 0)]
    [InlineData(PickUpCode.LaserBeam, 2, 300, 0)]
    [InlineData(PickUpCode.LaserBeam, 3, 300, 0)]
    public void A_gun_destroys_its_target_spends_its_ammunition_and_gives_way_to_the_plain_gun(int code, int level, int ammo, int shots)
    {
        Collect(code, level);
        Assert.Equal(ammo, Weapons.upgradedAmmoCount);
        Entity target = Target(0f, 14f);

        Game.Hold(FireKey);
        // Counted straight after the press, so this is the first volley. Beams put out nothing
        // tagged as a bullet, hence their 0.
        Assert.Equal(shots, Game.Active(Tags.PlayerBullet).Count);
        Game.RunUntil(() => !target.IsOn, seconds: 1f);
        Game.ClearField();

        // The key stays down from here to the end, which spends the ammunition and then lets the
        // plain gun fire at the last target.
        Game.RunUntil(() => Weapons.gunId == Gun.Single, seconds: 70f);
        Assert.Equal(0, Weapons.upgradedAmmoCount);
        Assert.True(Game.Hub.ammoInfinity.IsActive);
        Game.Run(1.5f);
        AssertNothingIsLeftOn();
        Entity next = Target(0f, 30f);
        Game.RunUntil(() => !next.IsOn, seconds: 1f);
    }

    [Theory]
    [InlineData(PickUpCode.GuidedMissiles, 1, 30, 2)]
    [InlineData(PickUpCode.GuidedMissiles, 2, 30, 4)]
    [InlineData(PickUpCode.GuidedMissiles, 3, 30, 6)]
    [InlineData(PickUpCode.Rockets, 1, 30, 2)]
    [InlineData(PickUpCode.Rockets, 2, 30, 4)]
    [InlineData(PickUpCode.Rockets, 3, 30, 6)]
    [InlineData(PickUpCode.Mines, 1, 15, 1)]
    [InlineData(PickUpCode.Mines, 2, 15, 2)]
    [InlineData(PickUpCode.Mines, 3, 15, 4)]
    public void A_secondary_weapon_destroys_its_target_and_is_gone_with_its_last_salvo(int code, int level, int ammo, int salvo)
    {
        Collect(code, level);
        DisarmGun();
        // Mines get a nearer target than missiles and rockets, 18 units ahead against 28.
        Entity target = Game.PlaceAsteroid(AsteroidSize.Medium, FromShip(0f, code == PickUpCode.Mines ? 18f : 28f));

        Game.Hold(FireKey);
        // A salvo costs one round whatever its size: six rockets at level 3 take the count from 30
        // to 29.
        Game.RunUntil(() => Weapons.rocketAmmo == ammo - 1, seconds: 0.5f);
        Assert.Equal(salvo, Game.Active(Tags.PlayerBullet).Count);
        Game.RunUntil(() => !target.IsOn, seconds: 2f);
        Game.ClearField();

        Game.RunUntil(() => !Weapons.hasRockets, seconds: 80f);
        Assert.Equal((Secondary.None, 0), (Weapons.rocketId, Weapons.rocketAmmo));
        Assert.True(Weapons.shipMesh[ShipFire.PlainModel].IsOn);
        Assert.False(Game.Hub.rocketAmmo.IsOn);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 3)]
    [InlineData(3, 5)]
    public void The_orbit_gun_fires_by_itself_until_it_is_spent(int level, int volley)
    {
        Collect(PickUpCode.OrbitGun, level);
        // Level 2 has to hit straight ahead, the other levels 3 units to the side.
        Entity target = Target(level == 2 ? 0f : 3f, 25f);

        // No key is pressed anywhere in this test, so the volley has to come from the gun itself.
        Game.RunUntil(() => Game.Active(Tags.PlayerBullet).Count == volley, seconds: 0.5f);
        Game.RunUntil(() => !target.IsOn, seconds: 1f);
        Game.ClearField();
        Game.RunUntil(() => !Weapons.orbit.Entity.IsActive, seconds: 45f);
        Assert.Equal(0, Orbit.OrbitId());
    }

    [Theory]
    [MemberData(nameof(HeldWeapons))]
    public void Interrupted_fire_leaves_no_beam_or_looping_sound_on(int code, Interruption interruption)
    {
        Collect(code, times: 3);
        Game.Hold(FireKey);
        Game.Run(0.5f);
        // Proves that a loop was on before the interruption, without which the last check would
        // pass for a silent weapon.
        Assert.Single(PlayingLoops);

        switch (interruption)
        {
            case Interruption.Release: Game.Release(FireKey); break;
            case Interruption.NewWeapon: Collect(PickUpCode.ShotGun); break;
            case Interruption.Death: Die(); break;
            case Interruption.Store: VisitStore(); break;
        }

        Game.Run(1.5f);
        AssertNothingIsLeftOn();
    }

    [Theory]
    [InlineData(true, Interruption.Release)]
    [InlineData(true, Interruption.NewWeapon)]
    [InlineData(true, Interruption.Death)]
    [InlineData(true, Interruption.Store)]
    [InlineData(false, Interruption.Release)]
    [InlineData(false, Interruption.NewWeapon)]
    [InlineData(false, Interruption.Death)]
    [InlineData(false, Interruption.Store)]
    public void The_laser_sounds_its_end_once_and_only_if_it_was_firing(bool firing, Interruption interruption)
    {
        Collect(PickUpCode.LaserBeam);
        if (firing)
            Game.Hold(FireKey);
        Game.Run(0.5f);
        // Neither steady fire nor an idle laser may sound the end, so whatever is counted below
        // comes from the interruption.
        Assert.Equal(0, LaserEndsSounding);

        switch (interruption)
        {
            case Interruption.Release: Game.Release(FireKey); break;
            case Interruption.NewWeapon: Collect(PickUpCode.ShotGun); break;
            case Interruption.Death: Die(); break;

            // Let go at once, while the end that the store itself sounds is still to be heard.
            case Interruption.Store: OpenStore(); Game.Release(FireKey); break;
        }

        Assert.Equal(firing ? 1 : 0, LaserEndsSounding);
    }

    [Fact]
    public void The_laser_sounds_its_end_once_when_it_runs_dry_while_firing()
    {
        Collect(PickUpCode.LaserBeam);
        Game.Hold(FireKey);
        Game.Run(0.5f);

        // Only the last round counts.
        Weapons.upgradedAmmoCount = 3;
        Game.RunUntil(() => Weapons.gunId == Gun.Single, seconds: 1f);
        Assert.Equal(1, LaserEndsSounding);
    }

    [Fact]
    public void A_death_in_mid_salvo_does_not_lock_the_secondary_weapon()
    {
        Collect(PickUpCode.Rockets, times: 3);
        Game.Tap(FireKey);
        // Comes straight after the tap, to catch a salvo of six rockets still on its way out.
        Die();
        Game.RunUntil(() => PlayerState.IsAlive);
        Game.Run(3f);

        Collect(PickUpCode.Rockets);
        Game.Tap(FireKey);
        // A single pick-up after the respawn gives the 2 rockets of level 1, so the three from
        // before the death no longer count.
        Assert.Equal(2, Weapons.rocketPool2.Count(rocket => rocket.IsOn));
    }

    [Fact]
    public void Firing_creates_no_objects()
    {
        // The orbit gun fills its pool when it is first fitted.
        Collect(PickUpCode.OrbitGun);
        int objects = Game.Scene.Entities.Count;

        Game.Hold(FireKey);
        // Steps through the codes by number, so it relies on the pick-ups lying in one unbroken
        // run from StandardGun to OrbitGun.
        for (int code = PickUpCode.StandardGun; code <= PickUpCode.OrbitGun; code++)
        {
            Collect(code, times: 3);
            Game.PlaceAsteroid(AsteroidSize.Large, FromShip(0f, 30f));
            Game.Tap(Key.Space);
            Game.Run(3f);
        }
        // The asteroids placed in the loop would be counted too, so they must also reuse objects
        // that exist already.
        Assert.Equal(objects, Game.Scene.Entities.Count);
    }

    [Fact]
    public void A_bomb_throws_back_what_is_in_reach_and_none_goes_off_when_they_are_spent()
    {
        Weapons.numberOfBombs = 1;
        // The near target lies 20 units to the side, the far one 10 units beyond the bomb's
        // radius.
        Body near = Target(20f, 0f).Get<Body>(), far = Target(0f, Weapons.radius + 10f).Get<Body>();
        Game.Tap(Key.Space);
        Assert.True(near.Velocity.X > 10f);
        Assert.Equal(0f, far.Speed);
        Assert.Equal(0, Weapons.numberOfBombs);

        // This one is as close as the first target was, so if it stays still, distance is not the
        // reason.
        Body late = Target(-20f, 0f).Get<Body>();
        Game.Tap(Key.Space);
        Assert.Equal(0f, late.Speed);

        Game.ClearField();
        Game.RunUntil(() => Weapons.numberOfBombs == 1, Weapons.bombRechargeRate);
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.K)]
    public void Either_bomb_key_lights_the_bomb_button_while_held_and_spends_one_bomb(Key key)
    {
        Image lit = Game.Named("Bomb").Get<ButtonHighlight>().highlight;
        int bombs = Weapons.numberOfBombs;
        Game.Hold(key);
        Game.Run(0.2f);
        // The key has been down for 0.2 s, which is many ticks, and still costs a single bomb.
        Assert.Equal((true, bombs - 1), (lit.Enabled, Weapons.numberOfBombs));
        Game.Release(key);
        Assert.False(lit.Enabled);
        Assert.Equal(bombs - 1, Weapons.numberOfBombs);
    }

    [Theory]
    [InlineData(PickUpCode.GuidedMissiles, true)]
    [InlineData(PickUpCode.Rockets, false)]
    public void Missiles_and_rockets_each_leave_with_their_own_sound(int code, bool guided)
    {
        Collect(code);
        DisarmGun();
        Clip[] launches = [Sounds.MissileLaunch, Sounds.RocketLaunch];

        Game.Tap(FireKey);

        // Level 1 launches two missiles or rockets, yet just one launch sound may be playing.
        Clip heard = Assert.Single(Game.FindAll<AudioSource>(), sound => sound.IsPlaying && launches.Contains(sound.Clip)).Clip;
        Assert.Same(guided ? Sounds.MissileLaunch : Sounds.RocketLaunch, heard);
    }

    [Fact]
    public void Missiles_take_the_nearest_targets_ahead_and_curve_onto_them()
    {
        Collect(PickUpCode.GuidedMissiles);
        DisarmGun();
        // From the ship, nearest is about 30.5 units off, second 36.7 and far 46. The one behind
        // is closest of all at 12, but must be passed over.
        Entity far = Target(0f, 46f), second = Target(-18f, 32f), nearest = Target(16f, 26f), behind = Target(0f, -12f);

        Game.Tap(FireKey);
        // The order counts: the first missile in the pool takes the nearest target, the next one
        // the second.
        Assert.Equal([nearest, second], Weapons.rocketPool.Where(shot => shot.IsOn).Select(shot => shot.Get<MissleWeapon>().target));
        Game.RunUntil(() => !nearest.IsOn && !second.IsOn, seconds: 4f);
        Assert.True(far.IsOn && behind.IsOn);
    }

    [Fact]
    public void A_mine_switched_off_in_mid_burst_is_whole_at_its_next_drop()
    {
        Collect(PickUpCode.Mines);
        Game.Tap(FireKey);
        ProximityMine mine = Weapons.proxPool.Single(mine => mine.IsOn).Get<ProximityMine>();
        Game.RunUntil(() => mine.exploded, seconds: 4f);
        Game.Run(0.3f);
        Assert.All(mine.shrapnel, fragment => Assert.True(fragment.IsActive && fragment.DistanceTo(mine.Entity) > 5f));

        // Switched off with its fragments still more than 5 units away, so the next drop has to
        // gather them. The checks below read this same mine, so the tap must bring it back and not
        // another from the pool.
        mine.Entity.Deactivate();
        Game.Tap(FireKey);
        Assert.True(mine.bombMesh.IsActive);
        Assert.All(mine.shrapnel, fragment => Assert.True(!fragment.IsOn && fragment.DistanceTo(mine.Entity) < 1f));
    }

    [Theory]
    [InlineData(1, false, false)]
    [InlineData(2, true, false)]
    [InlineData(3, true, true)]
    public void Higher_levels_of_the_axe_also_cut_behind_and_then_beside_the_ship(int level, bool cutsBehind, bool cutsBeside)
    {
        Collect(PickUpCode.AxeBeam, level);
        Entity behind = Target(0f, -12f), left = Target(-12f, 0f), right = Target(12f, 0f);
        Game.Hold(FireKey);
        Game.Run(0.5f);
        Assert.Equal((cutsBehind, cutsBeside, cutsBeside), (!behind.IsOn, !left.IsOn, !right.IsOn));
    }

    [Theory]
    [InlineData(PickUpCode.AxeBeam)]
    [InlineData(PickUpCode.LaserBeam)]
    public void A_beam_sparks_on_the_asteroid_that_it_burns_and_pays_500_for_a_fighter(int code)
    {
        Collect(code);
        Entity sparks = Game.Find<BulletImpact>().Entity;
        Entity rock = Target(0f, 12f);
        Game.Hold(FireKey);
        Game.RunUntil(() => !rock.IsOn, seconds: 1f);

        // Not where the beam ends, which lies beyond the rock's middle for the axe and short of it for the laser.
        Near.Equal(rock.Position, sparks.Position);

        // Taken after the rock is gone, so that its points stay out of the difference.
        int score = LevelController.score;
        Entity fighter = Game.PlaceEnemy(EnemyKind.Basic, FromShip(0f, 12f));
        // Keeps the fighter in the beam's line; the fire key is still down from the rock.
        foreach (Behaviour script in fighter.Components.OfType<Behaviour>().Where(script => script is AiFollow or EnemyFire))
            script.Enabled = false;
        Game.RunUntil(() => !fighter.IsActive, seconds: 1f);
        Assert.Equal(500, LevelController.score - score);
    }

    [Fact]
    public void A_released_laser_flies_on_and_destroys_one_thing()
    {
        Collect(PickUpCode.LaserBeam);
        Entity first = Target(0f, 70f), second = Target(0f, 85f);
        Game.Hold(FireKey);
        Game.Tick(2);
        Game.Release(FireKey);
        // The target is still whole at the release, so its end below is the work of the beam
        // already in flight.
        Assert.True(first.IsOn);

        Game.Run(1.5f);
        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    /// <summary>How many of the laser's end voices are on. One that waits for the hum's last cycle counts.</summary>
    private int LaserEndsSounding => Game.Find<BeamSoundController>().endSound.Count(voice => voice.IsPlaying);

    /// <summary>Leaves the hits to the secondary weapon.</summary>
    private void DisarmGun() => Weapons.gunId = -1;

    /// <summary>
    /// Kills the ship by a boss beam, not a rock. The trigger is made switched off, so that its tag
    /// and layer are in place before it can touch the ship, and it is switched off again afterwards
    /// so that it cannot hit the respawned ship.
    /// </summary>
    private void Die()
    {
        Entity beam = Game.Scene.Add("Boss beam", Game.Ship.Position, Tags.MotherShipBeam, on: false);
        beam.AddTrigger(1f, Layers.BossBeam);
        beam.Activate();
        Game.RunUntil(() => !PlayerState.IsAlive, seconds: 0.1f);
        beam.Deactivate();
    }

    /// <summary>
    /// Ends a wave by its last asteroid: with one asteroid left and storeCounter equal to the
    /// wave's number, AsteroidDestroyed leads to the store. The store is left open, so the caller
    /// closes it or ends the test there.
    /// </summary>
    private void OpenStore()
    {
        WaveController waves = Game.Waves;
        (waves.storeCounter, waves.activeWave, waves.asteroidCount) = (waves.wave, true, 1);
        waves.AsteroidDestroyed();
        Game.RunUntil(() => waves.storeHolder.IsActive);
    }

    /// <summary>
    /// Goes into the store with the fire key as the caller left it and comes out with it released.
    /// The loops have to be silent while the store is still open, not just after it closes.
    /// </summary>
    private void VisitStore()
    {
        WaveController waves = Game.Waves;
        OpenStore();
        Game.Run(0.5f);
        Assert.Empty(PlayingLoops);

        // Beams draw in by game time, which stands still in the store.
        Game.Release(FireKey);
        waves.CloseStore();
    }
}
