namespace Driftwake.Game;

/// <summary>
/// The store between waves. The player picks at most one primary weapon, one secondary weapon, an extra ship and a bomb refill,
/// as far as the coins go, and pays for them together.
/// </summary>
public sealed partial class StoreController : Behaviour
{
    private const int SelectSound = 0;
    private const int RefuseSound = 1;
    private const int ExtraShipSound = 2;
    private const int None = -1;

    public LevelController levelController;
    public PlayerUpgrades playerUpgrades;
    public ShipFire shipFire;
    public Entity storeWindow;

    /// <summary>The purchase button's caption with nothing, and with something, selected.</summary>
    public Entity continueText, purchaseText;
    public Entity areYouSurePurchase, areYouSureNoPurchase;
    public int currentCoins = 200;
    public Label coins, total;
    public int shipState, bombState;
    public Entity shipHi, bombHi;

    /// <summary>The primary arrays go by id and have no item at 0; the secondary ones go by id - 1.</summary>
    public Entity[] primaryHi, secondaryHi;
    public int[] primaryButtonState, secondaryButtonState;
    public int[] primaryValue, secondaryValue;
    public int extraShipValue, bombValue;

    /// <summary>The price of what is selected in each category.</summary>
    public int primaryCost, secondaryCost, extraShipCost, bombRefillCost;
    public int primaryId = None, secondaryId = None;
    public int bombId, extraShipId;
    public AudioSource[] sounds;

    /// <summary>
    /// Marks that dim an item and its price while the coins held cannot pay for it beside what else is selected, so that
    /// a player who is refused can see why. They are laid out as the highlights are.
    /// </summary>
    public Entity[] primaryShort, secondaryShort;
    public Entity shipShort, bombShort;

    private int TotalCost => primaryCost + secondaryCost + extraShipCost + bombRefillCost;

    public void ResetStore()
    {
        areYouSurePurchase.Deactivate();
        areYouSureNoPurchase.Deactivate();
        primaryId = secondaryId = None;
        extraShipId = bombId = shipState = bombState = 0;
        primaryCost = secondaryCost = extraShipCost = bombRefillCost = 0;
        coins.Show(currentCoins = LevelController.coins);
        Mark(primaryButtonState, primaryHi, None);
        Mark(secondaryButtonState, secondaryHi, None);
        shipHi.Deactivate();
        bombHi.Deactivate();
        GenerateTotal();
    }

    public bool CheckTotalPrimary(int price) => CanAfford(price, inPlaceOf: primaryCost);

    public bool CheckTotalSecondary(int price) => CanAfford(price, inPlaceOf: secondaryCost);

    public bool CheckTotalExtraShip(int price) => CanAfford(price, inPlaceOf: extraShipCost);

    public bool CheckTotalBomb(int price) => CanAfford(price, inPlaceOf: bombRefillCost);

    public void GenerateTotal()
    {
        total.Show(TotalCost);
        TogglePurchaseText();
        MarkWhatIsOutOfReach();
    }

    public void TogglePurchaseText()
    {
        purchaseText.SetActive(TotalCost != 0);
        continueText.SetActive(TotalCost == 0);
    }

    /// <summary>The button acts when it is let go.</summary>
    public void PurchaseButtonDown() { }

    public void PurchaseButtonUp()
    {
        if (TotalCost > 0)
            AreYouSurePurchase();
        else
            AreYouSureNoPurchase();
    }

    public void AreYouSurePurchase() => areYouSurePurchase.Activate();

    public void AreYouSureNoPurchase() => areYouSureNoPurchase.Activate();

    public void AcceptPurchase()
    {
        FitPrimary();
        FitSecondary();
        if (extraShipId == 1)
            levelController.ExtraShip();
        if (bombId == 1)
            shipFire.BombRefill();
        levelController.SubtractCoins(TotalCost);
        CloseButton();
    }

    public void DeclinePurchase() => ResetStore();

    public void AcceptNoPurchase()
    {
        storeWindow.Deactivate();
        Time.Scale = 1f;
    }

    public void DeclineNoPurchase() => ResetStore();

    public void CloseButton()
    {
        ResetStore();
        AcceptNoPurchase();
    }

    protected override void OnEnable()
    {
        coins.Show(currentCoins = LevelController.coins);
        Housekeeping.Tidy();
        total.Show(0);
    }

    protected override void OnDisable() => ResetStore();

    private static void Mark(int[] states, Entity[] highlights, int selected)
    {
        for (int i = 0; i < states.Length; i++)
            states[i] = i == selected ? 1 : 0;
        highlights.ShowOnly(selected);
    }

    private bool CanAfford(int price, int inPlaceOf) => currentCoins >= TotalCost - inPlaceOf + price;

    /// <summary>The selection as a whole is always within the coins held, so a selected item is never marked.</summary>
    private void MarkWhatIsOutOfReach()
    {
        for (int id = 1; id < primaryShort.Length; id++)
            primaryShort[id].SetActive(!CanAfford(primaryValue[id], inPlaceOf: primaryCost));
        for (int index = 0; index < secondaryShort.Length; index++)
            secondaryShort[index].SetActive(!CanAfford(secondaryValue[index], inPlaceOf: secondaryCost));
        shipShort.SetActive(!CanAfford(extraShipValue, inPlaceOf: extraShipCost));
        bombShort.SetActive(!CanAfford(bombValue, inPlaceOf: bombRefillCost));
    }

    private void TogglePrimary(int id)
    {
        if (Toggle(primaryButtonState[id], primaryValue[id], ref primaryCost, SelectSound) is { } selected)
            Mark(primaryButtonState, primaryHi, primaryId = selected ? id : None);
    }

    private void ToggleSecondary(int index)
    {
        if (Toggle(secondaryButtonState[index], secondaryValue[index], ref secondaryCost, SelectSound) is not { } selected)
            return;
        secondaryId = selected ? index + 1 : 0;
        Mark(secondaryButtonState, secondaryHi, secondaryId - 1);
    }

    private void ToggleSupply(ref int state, ref int id, Entity highlight, int price, ref int cost, int sound)
    {
        if (Toggle(state, price, ref cost, sound) is not { } selected)
            return;
        state = id = selected ? 1 : 0;
        highlight.SetActive(selected);
    }

    /// <summary>Puts an item on the bill or takes it off. Returns whether it is now selected, or null if it is too dear.</summary>
    private bool? Toggle(int state, int price, ref int categoryCost, int sound)
    {
        bool selecting = state == 0;
        if (selecting && !CanAfford(price, inPlaceOf: categoryCost))
        {
            sounds[RefuseSound].Play();
            return null;
        }
        categoryCost = selecting ? price : 0;
        GenerateTotal();
        sounds[selecting ? sound : RefuseSound].Play();
        return selecting;
    }
}
