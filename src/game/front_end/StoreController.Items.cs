/*
 * A button press only changes the selection and the bill, through TogglePrimary, ToggleSecondary
 * or ToggleSupply. Nothing reaches the ship until AcceptPurchase calls FitPrimary and
 * FitSecondary, which turn the selected ids into weapon levels. It must do so before the store is
 * reset, since the reset clears both ids.
 */
namespace Driftwake.Game;

// The 21 item buttons, and what each weapon's id fits to the ship.
public sealed partial class StoreController
{
    /// <summary>The <see cref="ShipFire.rocketId"/> of each secondary item. Rockets and guided missiles are sold from level 2.</summary>
    private static readonly int[] SecondaryOnSale =
    [
        Secondary.Rockets + 1, Secondary.Rockets + 2, Secondary.Missiles + 1, Secondary.Missiles + 2,
        Secondary.Mines, Secondary.Mines + 1, Secondary.Mines + 2,
    ];

    /// <summary>
    /// Primary buttons pass the id itself, from 1 to 12. The same number indexes the price and
    /// highlight arrays and picks the case in FitPrimary, so all of these must change together.
    /// </summary>
    public void Stock2ButtonPress() => TogglePrimary(1);
    public void Stock3ButtonPress() => TogglePrimary(2);
    public void Shotgun1ButtonPress() => TogglePrimary(3);
    public void Shotgun2ButtonPress() => TogglePrimary(4);
    public void Minigun1ButtonPress() => TogglePrimary(5);
    public void Minigun2ButtonPress() => TogglePrimary(6);
    public void Saber1ButtonPress() => TogglePrimary(7);
    public void Saber2ButtonPress() => TogglePrimary(8);
    public void Saber3ButtonPress() => TogglePrimary(9);
    public void Beam1ButtonPress() => TogglePrimary(10);
    public void Beam2ButtonPress() => TogglePrimary(11);
    public void Beam3ButtonPress() => TogglePrimary(12);

    /// <summary>
    /// Secondary buttons pass an index from 0 to 6, which ToggleSecondary stores as secondaryId one
    /// higher. The order must match SecondaryOnSale.
    /// </summary>
    public void Rockets1ButtonPress() => ToggleSecondary(0);
    public void Rockets2ButtonPress() => ToggleSecondary(1);
    public void Seek1ButtonPress() => ToggleSecondary(2);
    public void Seek2ButtonPress() => ToggleSecondary(3);
    public void Mine1ButtonPress() => ToggleSecondary(4);
    public void Mine2ButtonPress() => ToggleSecondary(5);
    public void Mine3ButtonPress() => ToggleSecondary(6);

    public void ShipButtonPress() =>
        ToggleSupply(ref shipState, ref extraShipId, shipHi, extraShipValue, ref extraShipCost, ExtraShipSound);

    /// <summary>The bomb refill.</summary>
    public void Stock1ButtonPress() => ToggleSupply(ref bombState, ref bombId, bombHi, bombValue, ref bombRefillCost, SelectSound);

    /// <summary>
    /// The level is written after the upgrade has run, so the level bought stands whatever the
    /// upgrade left in that field.
    /// </summary>
    private static void Fit(Action<int> upgrade, out int heldLevel, int level)
    {
        upgrade(level);
        heldLevel = level;
    }

    private void FitPrimary()
    {
        PlayerUpgrades ship = playerUpgrades;
        // Each case subtracts the id just before its weapon's first, so levels start at 1: id 6
        // gives minigun level 2, and id 12 gives Beam2 level 3. With nothing selected the id is
        // -1, which matches no case and leaves the guns alone.
        switch (primaryId)
        {
            case 1 or 2:
                Fit(ship.StandardGunUpgrade, out ship.standardGunLevel, primaryId);
                break;
            case 3 or 4:
                Fit(ship.ShotGunUpgrade, out ship.shotGunLevel, primaryId - 2);
                break;
            case 5 or 6:
                Fit(ship.MiniGunUpgrade, out ship.miniGunLevel, primaryId - 4);
                break;
            case 7 or 8 or 9:
                Fit(ship.Beam1Upgrade, out ship.beam1Level, primaryId - 6);
                break;
            case 10 or 11 or 12:
                Fit(ship.Beam2Upgrade, out ship.beam2Level, primaryId - 9);
                break;
        }
    }

    private void FitSecondary()
    {
        // Both -1, after a reset, and 0, after an item is deselected, mean no purchase. Otherwise
        // id 5 reads entry 4, which is Secondary.Mines.
        if (secondaryId >= 1)
            playerUpgrades.FitSecondary(SecondaryOnSale[secondaryId - 1]);
    }
}
