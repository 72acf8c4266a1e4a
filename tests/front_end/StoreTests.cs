/*
 * Drives the store by clicking its tiles and checks the bill, the marks on items out of reach, and
 * what a purchase changes in the ship and the purse. The tests open the store through OpenStore
 * with a chosen number of coins, and purchases go through Buy, which ends with the checkout and
 * its confirmation. xUnit builds a new instance of the class for each test case and disposes it
 * afterwards, so the game field is not shared between cases.
 */
namespace Driftwake.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly GameHarness game = GameHarness.InEmptySpace();

    private StoreController Store => game.Hub.storeController;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_bill_never_exceeds_the_coins_held()
    {
        // Laser 3 takes 60 of the 70 coins and Mines 1 the last 10, so the rockets and the refill
        // are refused and the total stands. Shotgun 1 then replaces the laser, 70 - 60 + 20 = 30,
        // the refill adds 15, and a second click on the shotgun takes its 20 off again, which
        // leaves 25.
        game.OpenStore(coins: 70);
        (string Item, string Total)[] steps =
        [
            ("Laser 3", "60"), ("Rockets 2", "60"), ("Mines 1", "70"), ("Bomb refill", "70"), ("Shotgun 1", "30"),
            ("Bomb refill", "45"), ("Shotgun 1", "25"), ("Extra ship", "25"),
        ];
        foreach ((string item, string total) in steps)
        {
            game.Click(item);
            Assert.Equal(total, Store.total.Text);
        }
        Assert.DoesNotContain(Store.primaryHi, highlight => highlight.IsOn);
    }

    [Fact]
    public void Items_that_the_coins_cannot_cover_beside_the_selection_are_marked_and_refused()
    {
        string[] dearerThan30 = ["Shotgun 2", "Minigun 2", "Axe beam 2", "Axe beam 3", "Laser 2", "Laser 3", "Seekers 3", "Extra ship"];
        game.OpenStore(coins: 30);
        Assert.Equal(dearerThan30, MarkedItems());

        // Beside a cannon for 10, 20 coins are left for the other kinds; a primary weapon would take its place.
        game.Click("Cannon 2");
        Assert.Equal(["Shotgun 2", "Minigun 2", "Axe beam 2", "Axe beam 3", "Laser 2", "Laser 3",
            "Rockets 3", "Seekers 2", "Seekers 3", "Mines 3", "Extra ship"], MarkedItems());

        // Mines 3 was within reach of the full 30 coins but is not within the 20 left, so this
        // click must change neither the total nor the marks.
        game.Click("Mines 3");
        Assert.Equal(("10", false), (Store.total.Text, Store.secondaryHi[6].IsOn));
        Assert.Contains("Mines 3", MarkedItems());

        // A second click deselects the cannon, which brings back the marks of an empty selection.
        game.Click("Cannon 2");
        Assert.Equal(dearerThan30, MarkedItems());

        game.Hub.RewardAdStoreComplete();
        Assert.Empty(MarkedItems());
    }

    [Fact]
    public void A_purchase_fits_everything_selected_and_is_paid_once()
    {
        ShipFire guns = game.Hub.shipFire;
        guns.numberOfBombs = 2;
        game.OpenStore(coins: 200);
        Buy("Axe beam 2", "Seekers 3", "Extra ship", "Bomb refill");

        Assert.Equal((30, "30"), (LevelController.coins, game.Hub.coinsText.Text));
        Assert.Equal((2, 3, 30), (game.Hub.playerUpgrades.beam1Level, guns.rocketId, guns.rocketAmmo));
        Assert.Equal((5, 15), (LevelController.lives, guns.numberOfBombs));
        Assert.False(Time.IsPaused);
    }

    /// <summary>
    /// A primary weapon is stored as a level in a field of its own, equal to the number on its
    /// tile. The secondary is a single id that runs through Seekers, Rockets and Mines in threes:
    /// Rockets 2 is 3 + 2 = 5 and Mines 3 is 6 + 3 = 9.
    /// </summary>
    [Theory]
    [InlineData("Cannon 3", "Rockets 2", 2, 0, 0, 0, 5)]
    [InlineData("Shotgun 1", "Rockets 3", 0, 1, 0, 0, 6)]
    [InlineData("Minigun 2", "Seekers 2", 0, 0, 2, 0, 2)]
    [InlineData("Laser 3", "Mines 3", 0, 0, 0, 3, 9)]
    public void Each_tile_sells_what_it_says(
        string primary, string secondary, int cannon, int shotgun, int minigun, int laser, int rocketId)
    {
        game.OpenStore(coins: 200);
        Buy(primary, secondary);

        PlayerUpgrades ship = game.Hub.playerUpgrades;
        Assert.Equal((cannon, shotgun, minigun, laser), (ship.standardGunLevel, ship.shotGunLevel, ship.miniGunLevel, ship.beam2Level));
        Assert.Equal(rocketId, game.Hub.shipFire.rocketId);
    }

    /// <summary>
    /// In the last case "Purchase no" also empties the selection, since the next checkout asks the
    /// question for buying nothing.
    /// </summary>
    [Theory]
    [InlineData("Cannon 2", "Close store")]
    [InlineData("Checkout", "No purchase yes")]
    [InlineData("Cannon 2", "Checkout", "Purchase no", "Checkout", "No purchase yes")]
    public void Leaving_without_buying_costs_nothing_and_the_store_opens_afresh(params string[] clicks)
    {
        game.OpenStore(coins: 50);
        foreach (string name in clicks)
            game.Click(name);
        Assert.Equal(50, LevelController.coins);
        Assert.False(Time.IsPaused);

        // Gives the closed store time to hand over to the next wave, which OpenStore then wins for
        // a second visit.
        game.Run(1f);
        game.OpenStore(coins: 60);
        Assert.Equal(("60", "0"), (Store.coins.Text, Store.total.Text));
        Assert.True(game.CanReach("Store bonus"));
    }

    /// <summary>The store's items that are marked as out of reach, in the order of the tiles.</summary>
    private string[] MarkedItems() =>
        [.. game.Scene.Entities.Where(mark => mark.Name == "Out of reach" && mark.IsActive).Select(mark => mark.Parent!.Name)];

    /// <summary>
    /// Tiles work as switches, so a weapon named twice would be taken out again before the
    /// checkout.
    /// </summary>
    private void Buy(params string[] items)
    {
        foreach (string name in (string[])[.. items, "Checkout", "Purchase yes"])
            game.Click(name);
    }
}
