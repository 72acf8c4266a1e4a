/*
 * Builds the store window and fills the StoreController with the entities, prices and labels that
 * it works on. Add makes the window, then the primary weapons, secondary weapons, supplies and
 * checkout in turn. Item records describe what is sold; Tile turns each into a button with two
 * hidden marks, and the marks and prices go into parallel arrays where one index means one item.
 * The buttons call the controller directly, and leaving the store goes through the wave controller
 * as well.
 */
using Driftwake.Game.Assets;

namespace Driftwake.Game.Scenes;

/// <summary>The store: its 21 items with their prices, the bill, the advert bonus and both confirmations.</summary>
public static class StorePanel
{
    /// <summary>
    /// A pitch of 240 with tiles 228 wide leaves 12 between neighbours.
    /// </summary>
    private const float TileWidth = 228f, TileHeight = 164f, Pitch = 240f, SuppliesGap = 20f;
    private const int SuppliesColumn = 6;

    /// <summary>
    /// The third row lies 236 below the second, against 180 between the first two, which leaves
    /// room for the caption of the secondary weapons.
    /// </summary>
    private static readonly float[] RowY = [226f, 46f, -190f];

    public static void Add(Level level)
    {
        StoreController store = level.Store;
        (Entity window, Entity card) = level.Panels.Modal("Store", 1780, 1000);
        // The window must be stored before AddCheckout runs, since both confirmations are built as
        // children of storeWindow.
        level.Waves.storeHolder = store.storeWindow = window.With(store);
        store.levelController = level.Hub;
        store.playerUpgrades = level.Upgrades;
        store.shipFire = level.Fire;
        // The controller gets the sounds as a plain array, so their order is part of the agreement
        // with it.
        store.sounds = [window.AddSound(Sounds.Select), window.AddSound(Sounds.Refuse), window.AddSound(Sounds.ExtraShip)];

        card.Heading("STORE");
        card.Icon(Icons.Coin, 80, -72, 60, Palette.Coin, Anchor.TopLeft);
        store.coins = card.Text("0", new(244, -72, 240, 70, Anchor.TopLeft), 60, Palette.Coin, TextAlign.Left);
        AddPrimaries(store, card);
        AddSecondaries(store, card);
        AddSupplies(store, card);
        AddCheckout(level, card);
    }

    /// <summary>
    /// The families give 12 items, which fill six columns in two rows. Their order here sets the
    /// index of each in the controller's arrays, so a new or moved item shifts the ones after it.
    /// </summary>
    private static void AddPrimaries(StoreController store, Entity card)
    {
        Item[] items =
        [
            .. Family("Cannon", PickUpCode.StandardGun, 2, (10, store.Stock2ButtonPress), (20, store.Stock3ButtonPress)),
            .. Family("Shotgun", PickUpCode.ShotGun, 1, (20, store.Shotgun1ButtonPress), (35, store.Shotgun2ButtonPress)),
            .. Family("Minigun", PickUpCode.MiniGun, 1, (20, store.Minigun1ButtonPress), (35, store.Minigun2ButtonPress)),
            .. Family("Axe beam", PickUpCode.AxeBeam, 1,
                (25, store.Saber1ButtonPress), (40, store.Saber2ButtonPress), (60, store.Saber3ButtonPress)),
            .. Family("Laser", PickUpCode.LaserBeam, 1,
                (25, store.Beam1ButtonPress), (40, store.Beam2ButtonPress), (60, store.Beam3ButtonPress)),
        ];
        // The tiles are laid out by division: item 7 goes to column 1 of row 1.
        Section(card, "PRIMARY WEAPON  ·  CHOOSE ONE", 0, 0);
        (Entity Chosen, Entity Short)[] tiles = [.. items.Select((item, i) => Tile(card, item, i % SuppliesColumn, i / SuppliesColumn))];
        // Slot 0 stands for no purchase and holds an empty entity, so item i sits at i + 1. The
        // first Cannon is at 1, and the last Laser at 12.
        store.primaryHi = [card.AddChild("No item", on: false), .. tiles.Select(tile => tile.Chosen)];
        store.primaryShort = [card.AddChild("No item", on: false), .. tiles.Select(tile => tile.Short)];
        // The leading 0 keeps the prices in line with the marks and makes the empty choice cost
        // nothing.
        store.primaryValue = [0, .. items.Select(item => item.Price)];
        store.primaryButtonState = new int[store.primaryValue.Length];
    }

    /// <summary>
    /// The seven items fill the third row from column 0 to 6.
    /// </summary>
    private static void AddSecondaries(StoreController store, Entity card)
    {
        Item[] items =
        [
            .. Family("Rockets", PickUpCode.Rockets, 2, (20, store.Rockets1ButtonPress), (30, store.Rockets2ButtonPress)),
            .. Family("Seekers", PickUpCode.GuidedMissiles, 2, (25, store.Seek1ButtonPress), (40, store.Seek2ButtonPress)),
            .. Family("Mines", PickUpCode.Mines, 1,
                (10, store.Mine1ButtonPress), (20, store.Mine2ButtonPress), (30, store.Mine3ButtonPress)),
        ];
        Section(card, "SECONDARY WEAPON  ·  CHOOSE ONE", 0, 2);
        (Entity Chosen, Entity Short)[] tiles = [.. items.Select((item, i) => Tile(card, item, i, 2))];
        // Unlike the primary weapons, these arrays have no empty slot in front: the first Rockets
        // item is at 0 and the last Mines item at 6.
        store.secondaryHi = [.. tiles.Select(tile => tile.Chosen)];
        store.secondaryShort = [.. tiles.Select(tile => tile.Short)];
        store.secondaryValue = [.. items.Select(item => item.Price)];
        store.secondaryButtonState = new int[items.Length];
    }

    private static void AddSupplies(StoreController store, Entity card)
    {
        (store.bombValue, store.extraShipValue) = (15, 75);
        // The shelf is centred on the supplies' column, and is 24 wider than a tile, so 12 shows
        // on each side.
        card.Plate("Shelf", new(TileX(SuppliesColumn, 0), 158, TileWidth + 24, 414), Palette.PanelEdge.WithAlpha(0.4f));
        Section(card, "SUPPLIES", SuppliesColumn, 0);
        // The price is read back from the controller, so the tile shows the same amount that the
        // controller holds.
        Item bombs = new("Bomb refill", "Bombs", "REFILL", Icons.Bomb, Palette.Bomb, store.bombValue, store.Stock1ButtonPress);
        Item ship = new("Extra ship", "Extra ship", "+1 LIFE", Icons.Ship, Palette.Player, store.extraShipValue, store.ShipButtonPress);
        (store.bombHi, store.bombShort) = Tile(card, bombs, SuppliesColumn, 0);
        (store.shipHi, store.shipShort) = Tile(card, ship, SuppliesColumn, 1);
    }

    private static void AddCheckout(Level level, Entity card)
    {
        StoreController store = level.Store;
        // Kept as a delegate so that it can be added after the store's own handler. Closing and
        // both ways of confirming run the store's part first and then this.
        Action leave = level.Waves.CloseStore;
        card.IconButton("Close store", Icons.Close, new(-86, -72, 72, 72, Anchor.TopRight), store.CloseButton + leave, Key.Escape)
            .Hinted("ESC");

        // The button is also stored with the wave controller, where OfferPanels picks it up, so
        // this must run before that panel is built.
        Entity bonus = level.Waves.rewardAdStore =
            card.BlankButton("Store bonus", new(350, 108, 600, 92, Anchor.BottomLeft), level.Hub.RewardAdStoreYes).Entity;
        bonus.Icon(Icons.Play, 52, 0, 44, Palette.Coin, Anchor.Left);
        // The amount is written into the text once, so a later change to the reward would not show
        // here.
        bonus.Text($"WATCH AN ADVERT: +{level.Hub.coinRewardAmont} COINS", new(36, 0, 480, 60), 32, Palette.Coin);

        card.Caption("TOTAL", new(-770, 108, 140, 40, Anchor.BottomRight), TextAlign.Right);
        card.Icon(Icons.Coin, -654, 108, 52, Palette.Coin, Anchor.BottomRight);
        store.total = card.Text("0", new(-540, 108, 150, 70, Anchor.BottomRight), 56, align: TextAlign.Left);

        Button purchase =
            card.BlankButton("Checkout", new(-240, 108, 380, 92, Anchor.BottomRight), store.PurchaseButtonUp, main: true, Key.Enter);
        // The button reports twice: going down runs PurchaseButtonDown, and the click runs
        // PurchaseButtonUp. Hinted returns the same button, so the handler lands on it.
        purchase.Hinted("ENTER").Pressed += store.PurchaseButtonDown;
        // This caption and the next share one box, so the controller holds both and must show one
        // at a time.
        store.continueText = purchase.Entity.Text("CONTINUE", new(0, 0, 340, 92), 40, tracking: 0.05f).Entity;
        store.purchaseText = purchase.Entity.Text("PURCHASE", new(0, 0, 340, 92), 40, tracking: 0.05f).Entity;

        // Being children of the window, the confirmations close with it. Only the yes answers add
        // the leave step, so a no keeps the player in the store.
        store.areYouSurePurchase = store.storeWindow.Question(
            "Purchase", "BUY THESE ITEMS?", "A new weapon takes the place of the one that you carry.",
            yes: new("BUY", store.AcceptPurchase + leave), no: new("CANCEL", store.DeclinePurchase));
        store.areYouSureNoPurchase = store.storeWindow.Question(
            "No purchase", "BUY NOTHING?", "You keep your coins for the next store.",
            yes: new("FLY ON", store.AcceptNoPurchase + leave), no: new("BACK", store.DeclineNoPurchase));
    }

    /// <summary>
    /// Numbers the levels from firstLevel in the order of the offers: Cannon with firstLevel 2
    /// gives "Cannon 2" for 10 and "Cannon 3" for 20. The code must be a valid index into both the
    /// icons and the colours.
    /// </summary>
    private static IEnumerable<Item> Family(string name, int code, int firstLevel, params (int Price, Action Press)[] levels) =>
        levels.Select((offer, i) => new Item(
            $"{name} {firstLevel + i}", name, $"LEVEL {firstLevel + i}",
            Icons.PickUp[code], Palette.PickUp[code], offer.Price, offer.Press));

    /// <summary>The supplies stand a little apart from the primary weapons beside them.</summary>
    private static float TileX(int column, int row) =>
        (column - 3) * Pitch + (column == SuppliesColumn && row < 2 ? SuppliesGap : 0f) - SuppliesGap / 2f;

    /// <summary>
    /// TileX gives a tile's centre, so half the extra width is added to line up the left edges. For
    /// column 0 the tile starts at -730 - 114 = -844, and the caption, 800 wide and centred at
    /// -444, starts there too.
    /// </summary>
    private static void Section(Entity card, string text, int column, int row)
    {
        float width = column == SuppliesColumn ? TileWidth : 800f;
        card.Caption(text, new(TileX(column, row) + (width - TileWidth) / 2f, RowY[row] + TileHeight / 2f + 28f, width, 36));
    }

    /// <summary>Returns the tile's highlight and its mark for an item that the coins cannot cover.</summary>
    private static (Entity Chosen, Entity Short) Tile(Entity card, Item item, int column, int row)
    {
        Entity tile = card.BlankButton(item.Id, new(TileX(column, row), RowY[row], TileWidth, TileHeight), item.Press).Entity;
        tile.Text(item.Name.ToUpperInvariant(), new(0, 50, TileWidth - 24, 40), 30, tracking: 0.04f);
        tile.Icon(item.Icon, -58, -22, 84, item.Colour);
        tile.Text(item.Detail, new(50, 0, 112, 34), 26, Palette.DimText, TextAlign.Left);
        tile.Icon(Icons.Coin, 10, -44, 34, Palette.Coin);
        tile.Text($"{item.Price}", new(70, -44, 72, 44), 38, Palette.Coin, TextAlign.Left);
        return (tile.ChosenMark(), OutOfReachMark(tile, item.Price));
    }

    /// <summary>Dims the whole tile and redraws its price in red, struck through; it starts hidden.</summary>
    private static Entity OutOfReachMark(Entity tile, int price)
    {
        // The red price uses the same box and size as the one in Tile, so the two must be moved
        // together or the digits show double.
        Entity mark = tile.Layer("Out of reach", on: false);
        mark.Add(new Image { Colour = Palette.Space.WithAlpha(0.62f), CornerRadius = 16 });
        mark.Text($"{price}", new(70, -44, 72, 44), 38, Palette.Danger, TextAlign.Left);
        // Runs from x -8 to 96, so it crosses the coin as well as the number.
        mark.Plate("Struck", new(44, -44, 104, 5), Palette.Danger, radius: 2f);
        return mark;
    }

    /// <summary>
    /// Id names the button and is different for each item, while Name is the caption and is shared
    /// by the levels of a family.
    /// </summary>
    private sealed record Item(string Id, string Name, string Detail, Texture Icon, Colour Colour, int Price, Action Press);
}
