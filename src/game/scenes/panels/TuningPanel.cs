/*
 * Builds the tuning view and ties its buttons and labels to the level's controller. Add opens the
 * modal, hands the panel to the hub and fills three columns. Each row call takes the hub's methods
 * as button actions and returns the value's label, which Add stores in a hub field for every row
 * but Background, so that the hub can write to it. Column keeps the layout in a running height
 * that each new row lowers, so the order of the calls is the order on the screen.
 */
using Driftwake.Game.Assets;

namespace Driftwake.Game.Scenes;

/// <summary>The tuning view: a row for each value, with its name, its number and its step buttons.</summary>
public static class TuningPanel
{
    public static void Add(Level level)
    {
        LevelController hub = level.Hub;
        (Entity panel, Entity card) = level.Panels.Modal("Tuning view", 1800, 960);
        // This replaces whatever list the hub held with one that has only the new panel in it.
        hub.inputObjs = [panel];
        card.Heading("TUNING");
        card.MainButton("Close tuning", "RESUME", hub.OpenCloseInputMenu, Key.Escape, Key.F1);

        // Columns stand 580 apart and a plate is 552 wide, which leaves 28 between neighbours. A
        // wider plate has to fit within that.
        var flight = new Column(card, -580, "FLIGHT", hub.PlayClickSound);
        hub.topSpeedText = flight.Stepper("Top speed", hub.TopSpeedDecrease, hub.TopSpeedIncrease);
        hub.thrustSpeedText = flight.Stepper("Thrust", hub.ThrustSpeedDecrease, hub.ThrustSpeedIncrease);
        hub.accelerationText = flight.Stepper("Acceleration", hub.AccelerationDecrease, hub.AccelerationIncrease);
        hub.revTopSpeedText = flight.Stepper("Reverse thrust", hub.RevTopSpeedDecrease, hub.RevTopSpeedIncrease);
        hub.revAccelerationText = flight.Stepper("Reverse accel.", hub.RevAccelerationDecrease, hub.RevAccelerationIncrease);
        hub.rotSpeedText = flight.Stepper("Turn rate", hub.RotSpeedDecrease, hub.RotSpeedIncrease);
        hub.controlTypeText = flight.Cycler("Steering", "NEXT", hub.ControlTypeUp);

        var stick = new Column(card, 0, "STICK AND GUN", hub.PlayClickSound);
        hub.deadZoneText = stick.Stepper("Dead zone", hub.DeadZoneDown, hub.DeadZoneUp);
        hub.deadZoneXText = stick.Stepper("Dead zone X", hub.DeadZoneXDown, hub.DeadZoneXUp);
        hub.roundDeadZoneText = stick.Stepper("Round zone", hub.RoundDeadZoneDown, hub.RoundDeadZoneUp);
        hub.roundDeadZoneXText = stick.Stepper("Round zone X", hub.RoundDeadZoneXDown, hub.RoundDeadZoneXUp);
        hub.bulletSpeedText = stick.Stepper("Bullet speed", hub.BulletSpeedDecrease, hub.BulletSpeedIncrease);
        hub.bulletFireRateText = stick.Stepper("Shot interval", hub.FireRateDecrease, hub.FireRateIncrease);
        hub.bulletTypeText = stick.Stepper("Gun", hub.GunTypeDown, hub.GunTypeUp);

        var game = new Column(card, 580, "GAME", hub.PlayClickSound);
        hub.asteroidLevelText = game.Stepper("Asteroid level", hub.AsteroidLevelDecrease, hub.AsteroidLevelIncrease);
        hub.rocketTypeText = game.Cycler("Secondary", "NEXT", hub.RocketTypeUp);
        // The one row with two buttons: NEXT steps through the types, and OFF calls its own hub
        // method without stepping.
        hub.orbitTypeText = game.Cycler("Orbit guns", "NEXT", hub.OrbitTypeUp, ("off", "OFF", hub.OrbitTypeOff));
        hub.missionTypeText = game.Cycler("Mission", "NEXT", hub.MissionTypeUp);
        hub.invincibleText = game.Cycler("Invincible", "SWITCH", hub.Invincible);
        // This row has a switch but no number. Its label is blanked, or the "0" that Row writes
        // would stay, since the hub gets no reference to it.
        game.Cycler("Background", "SWITCH", hub.DrawCallTest).Text = "";
        hub.wave = game.Cycler("Wave", "SKIP", hub.WaveUp);
    }

    /// <summary>Rows under a caption, added from the top down. Each method returns the label of the row's value.</summary>
    private sealed class Column
    {
        private readonly Entity card;
        private readonly float x;
        private readonly Action click;
        /// <summary>
        /// The height of the last thing placed. It starts at the caption, and each column counts
        /// down on its own.
        /// </summary>
        private float y = 312f;

        public Column(Entity card, float x, string caption, Action click)
        {
            (this.card, this.x, this.click) = (card, x, click);
            card.Caption(caption, new(x, y, 520, 36));
            // Row steps down 88 before it draws, so this 22 brings the first row to 312 + 22 - 88
            // = 246, only 66 below the caption. The next is at 158.
            y += 22f;
        }

        public Label Stepper(string name, Action down, Action up)
        {
            (Entity row, Label value) = Row(name);
            // Joined delegates run from left to right, so the value changes first and the click
            // sounds after it.
            row.IconButton($"{name} down", Icons.Minus, new(-118, 0, 66, 62, Anchor.Right), down + click);
            row.IconButton($"{name} up", Icons.Plus, new(-42, 0, 66, 62, Anchor.Right), up + click);
            return value;
        }

        /// <summary>A row whose button moves its value on, with a second button for another action beside it if it has one.</summary>
        public Label Cycler(string name, string caption, Action next, (string Suffix, string Caption, Action Press)? beside = null)
        {
            (Entity row, Label value) = Row(name, valueX: beside == null ? -226 : -350);
            row.TextButton($"{name} next", caption, new(-80, 0, 142, 62, Anchor.Right), next + click);
            // The pattern matches only when a tuple was passed; null skips the second button.
            if (beside is var (suffix, besideCaption, press))
                row.TextButton($"{name} {suffix}", besideCaption, new(-210, 0, 104, 62, Anchor.Right), press + click);
            return value;
        }

        /// <summary>
        /// The value sits at -226 beside one button or a pair of steppers. Cycler passes -350 when
        /// a second text button needs the room.
        /// </summary>
        private (Entity Row, Label Value) Row(string name, float valueX = -226)
        {
            y -= 88f;
            Entity row = card.Plate($"{name} row", new(x, y, 552, 78), Palette.Space.WithAlpha(0.6f));
            row.Text(name, new(140, 0, 240, 50, Anchor.Left), 32, align: TextAlign.Left);
            // The "0" is only a placeholder: it stands until the holder of the label sets its
            // text.
            return (row, row.Text("0", new(valueX, 0, 116, 50, Anchor.Right), 34, Palette.Accent, TextAlign.Right));
        }
    }
}
