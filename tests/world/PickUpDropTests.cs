/*
 * Checks the life of dropped items: how they are released, drift, blink, expire and are collected.
 * Tests release them through the PickUpController or put them straight onto the ship with Collect,
 * then read the item slots, which are reused, and the coin, gun and upgrade state that collecting
 * changes.
 */
namespace Driftwake.Tests;

public sealed class PickUpDropTests : IDisposable
{
    private readonly GameHarness game = GameHarness.InEmptySpace();
    private readonly PickUpController drops;

    public PickUpDropTests() => drops = game.Find<PickUpController>();

    private PickUps[] Floating => Array.FindAll(drops.pickUpScript, item => item.Entity.IsActive);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_coin_near_the_ship_is_pulled_in_and_counts_once()
    {
        int coins = LevelController.coins;
        game.Waves.coinCount = 20;

        // Eight headings, one coin each: coins rises by 8 and the wave's coinCount falls from 20
        // to 12. A coin counted twice would spoil both numbers.
        for (int heading = 0; heading < 360; heading += 45)
        {
            drops.ReleaseCoins(game.Ship.Position + Parts.Polar(9f, heading), 1);
            game.RunUntil(() => Floating.Length == 0, seconds: 3f);
        }

        Assert.Equal((coins + 8, 12), (LevelController.coins, game.Waves.coinCount));
    }

    [Fact]
    public void An_item_left_alone_scatters_a_little_blinks_and_expires()
    {
        drops.ReleaseCoins(game.Ahead(30f), 0);
        PickUps item = Assert.Single(Floating);

        // The first blink comes after about 6.5 seconds; with the two waits below, the item lives
        // for roughly ten.
        Assert.Equal(6.5f, game.RunUntil(() => !item.types[item.pickUpTypeId].IsOn), tolerance: 0.1f);
        Assert.InRange(Vector3.Distance(item.Entity.Position, game.Ahead(30f)), 1f, 10f);
        game.RunUntil(() => item.types[item.pickUpTypeId].IsOn, seconds: 0.5f);
        Assert.InRange(game.RunUntil(() => !item.Entity.IsActive), 3f, 3.5f);
    }

    [Theory]
    [InlineData(3, new[] { 0, 1, 3, 4, 5, 8, 9 })]
    [InlineData(4, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13 })]
    public void Drops_suit_the_wave_show_what_they_are_and_never_pair_two_different_guns(int wave, int[] codes)
    {
        game.Waves.wave = wave;
        SortedSet<int> seen = [];
        for (int drop = 0; drop < 400; drop++)
        {
            drops.ReleasePickUp(game.Ahead(40f));
            int[] types = [.. Floating.Select(item => item.pickUpTypeId)];

            Assert.InRange(types.Length, 1, 2);
            // Distinct lets a pair of the same gun pass, and only two different guns fail.
            Assert.InRange(types.Distinct().Count(type => type is >= PickUpCode.StandardGun and <= PickUpCode.LaserBeam), 0, 1);
            // One picture alone may be on, and it must be the one that belongs to the slot's type.
            Assert.All(Floating, item => Assert.Same(item.types[item.pickUpTypeId], Assert.Single(item.types, picture => picture.IsOn)));
            seen.UnionWith(types);
            drops.Wipe();

            // The slot's next life must not be marked by its having been a coin.
            drops.ReleaseCoins(game.Ahead(40f), 1);
            drops.Wipe();
        }
        // The sorted set lists its codes in rising order, as the data does. Each allowed code has
        // to turn up within the 400 drops, and no other may.
        Assert.Equal(codes, seen);
    }

    [Fact]
    public void Collected_weapons_stack_and_the_secondary_ones_share_a_level()
    {
        (ShipFire fire, PlayerUpgrades upgrades) = (game.Find<ShipFire>(), game.Find<PlayerUpgrades>());

        Collect(PickUpCode.ShotGun);
        Assert.Equal((Gun.ShotGun, 50, 0), (fire.gunId, fire.upgradedAmmoCount, upgrades.miniGunLevel));
        Collect(PickUpCode.ShotGun, PickUpCode.ShotGun);
        // Two more shotguns raise the gun to the fast one and set the ammunition to 75, not to a
        // sum of 50 for each.
        Assert.Equal((Gun.FastShotGun, 75), (fire.gunId, fire.upgradedAmmoCount));

        Collect(PickUpCode.GuidedMissiles, PickUpCode.Rockets);
        // The last item sets the kind and the level carries over: rockets after guided missiles
        // start one level up. Four items in all reach level 2 below.
        Assert.Equal((Secondary.Rockets + 1, 30), (fire.rocketId, fire.rocketAmmo));
        Collect(PickUpCode.Mines, PickUpCode.Mines);
        Assert.Equal((Secondary.Mines + 2, 15), (fire.rocketId, fire.rocketAmmo));
    }

    private void Collect(params int[] codes) => Array.ForEach(codes, game.Collect);
}
