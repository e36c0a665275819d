namespace Springtail.Drive;

sealed partial class Monkey
{
    static readonly (int Width, int Height)[] Sizes = [(960, 540), (1280, 720), (2560, 1080), (540, 960), (1920, 1080), (1024, 768)];

    const string Letters = "abcdefghijklmnopqrstuvwxyz ABCXYZ0123456789.,!?@éß";

    (double Share, Func<string> Act)[] actions = [];

    /// <summary>
    /// What the monkey does, with the share of its actions for each. Half the seeds hardly ever quit, as a player who
    /// keeps the game open for an evening.
    /// </summary>
    (double Share, Func<string> Act)[] ActionsOn(Driver game) =>
    [
        (0.39, () => ClickSomething(game)),
        (0.04, () => Scroll(game)),
        (0.02, () => TypeSomething(game)),
        (0.15, () => HoldJump(game)),
        (0.05, () => PressAnywhere(game)),
        (0.03, () => Drag(game)),
        (0.04, () => Tap(game, Key.Escape)),
        (0.06, () => Tap(game, Pick([Key.Left, Key.Right, Key.Up, Key.Down, Key.Enter, Key.Tab, Key.Space]))),
        (0.04, () => TapGamepad(game)),
        (0.03, () => Resize(game)),
        (0.03, () => LeaveAndReturn(game)),
        (0.02, () => JumpClock(game)),
        (0.01, () => ChangeDate(game)),
        (dice.Next(2) == 0 ? 0.01 : 0.001, () => Restart(game)),
        (0.04, () => PlayWell(game)),
        (0.06, () => Idle(game)),
    ];

    /// <summary>
    /// Presses a button, most likely one it has pressed least; a button that a list has scrolled away is wheeled to first,
    /// as a player looks down a list.
    /// </summary>
    string ClickSomething(Driver game)
    {
        var clickable = Sight.Elements().Where(IsClickable).ToList();
        if (clickable.Count == 0)
            return Idle(game);
        var target = PickWeighted(clickable, element => 1.0 / (1 + pressed.GetValueOrDefault(element.Owner.Path)));
        pressed[target.Owner.Path] = pressed.GetValueOrDefault(target.Owner.Path) + 1;
        var name = target.Name;
        game.Click(target).Wait(dice.NextDouble() * 0.8);
        return $"click {name}";
    }

    static bool IsClickable(UIRect element) =>
        (element.Get<IClickHandler>() != null || element.Get<UITextField>() != null)
        && (Sight.IsInView(element) || Sight.ListOf(element) is { } list && Sight.IsInView(list.Rect));

    string Scroll(Driver game)
    {
        var lists = Sight.Elements().Select(element => element.Get<UIScrollView>()).OfType<UIScrollView>()
            .Where(list => Sight.IsInView(list.Rect)).ToList();
        if (lists.Count == 0)
            return Idle(game);
        var (list, notches) = (Pick(lists), dice.Next(-8, 9));
        game.MovePointer(Driver.WheelSpot(list));
        for (var i = 0; i < Math.Abs(notches); i++)
            game.TurnWheel(Math.Sign(notches)).Wait(0.05);
        return $"wheel {list.Owner.Name} {notches}";
    }

    /// <summary>Writes into the field being edited, now and then with Enter after it.</summary>
    string TypeSomething(Driver game)
    {
        if (UIFocus.Current is not UITextField field)
            return Tap(game, Key.Backspace);
        var text = new string([.. Enumerable.Range(0, dice.Next(1, 40)).Select(_ => Letters[dice.Next(Letters.Length)])]);
        game.Type(text).Wait(0.2);
        if (dice.Next(3) == 0)
            game.Tap(Key.Enter);
        return $"type {text.Length} letters into {field.Owner.Name}";
    }

    string HoldJump(Driver game)
    {
        var seconds = 0.05 + dice.NextDouble() * 1.5;
        game.SetKey(Key.Space, down: true).Wait(seconds).SetKey(Key.Space, down: false).Wait(dice.NextDouble());
        return $"space {seconds:0.00} s";
    }

    string PressAnywhere(Driver game)
    {
        var point = RandomSpot();
        game.Press(point).Wait(dice.NextDouble() * 1.2).Release();
        return $"press {point.X:0},{point.Y:0}";
    }

    /// <summary>Drags, mostly from something that can be dragged, as a list, a slider or a carousel is swiped.</summary>
    string Drag(Driver game)
    {
        const int Steps = 8;
        var draggable = Sight.Elements().Where(element => element.Get<IDragHandler>() != null && Sight.IsInView(element)).ToList();
        var from = draggable.Count > 0 && dice.Next(4) > 0 ? Sight.Spot(Pick(draggable)) : RandomSpot();
        var to = dice.Next(2) == 0 ? RandomSpot() : from + new Vector2(dice.Next(-400, 401), dice.Next(-400, 401));
        game.Press(from);
        for (var step = 1; step <= Steps; step++)
            game.MovePointer(Vector2.Lerp(from, to, step / (float)Steps));
        game.Release().Wait(dice.NextDouble() * 0.5);
        return $"drag {from.X:0},{from.Y:0} to {to.X:0},{to.Y:0}";
    }

    Vector2 RandomSpot() => new(dice.NextSingle() * Screen.Width, dice.NextSingle() * Screen.Height);

    string Tap(Driver game, Key key)
    {
        game.Tap(key).Wait(dice.NextDouble() * 0.5);
        return $"key {key}";
    }

    string TapGamepad(Driver game)
    {
        var button = Pick(Enum.GetValues<GamepadButton>());
        game.Tap(button).Wait(dice.NextDouble() * 0.5);
        return $"pad {button}";
    }

    string Resize(Driver game)
    {
        var (width, height) = dice.Next(3) == 0 ? (dice.Next(640, 2561), dice.Next(480, 1441)) : Pick(Sizes);
        game.Resize(width, height).Wait(0.2);
        return $"resize {width}x{height}";
    }

    string LeaveAndReturn(Driver game)
    {
        var seconds = dice.NextDouble() * 5;
        game.SetBackground(true).Wait(seconds).SetBackground(false);
        return $"away {seconds:0.0} s";
    }

    /// <summary>From a minute to a few days, as when the machine sleeps or the player comes back later.</summary>
    string JumpClock(Driver game)
    {
        var seconds = Math.Round(Math.Exp(dice.NextDouble() * Math.Log(3 * 86400 / 60.0)) * 60);
        skipped += seconds;
        game.SkipClock(seconds);
        return $"clock +{seconds} s";
    }

    /// <summary>
    /// The player sets the date back or on, by an hour to a few days, or travels to another time zone; the machine's
    /// own uptime goes on as before.
    /// </summary>
    string ChangeDate(Driver game)
    {
        if (dice.Next(3) == 0)
        {
            var hours = dice.Next(-11, 14) + (dice.Next(4) == 0 ? 0.5 : 0);
            game.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone($"UTC{hours:+0.#;-0.#}", TimeSpan.FromHours(hours), null, null);
            game.Frames();
            return $"time zone UTC{hours:+0.#;-0.#}";
        }
        var shift = TimeSpan.FromHours(Math.Round(Math.Exp(dice.NextDouble() * Math.Log(72)), 1) * (dice.Next(2) == 0 ? -1 : 1));
        game.Clock.UtcNow += shift;
        game.Frames();
        return $"date {shift.TotalHours:+0.#;-0.#} h";
    }

    string Restart(Driver game)
    {
        var kill = dice.Next(2) == 0;
        game.Restart(kill);
        return kill ? "killed and restarted" : "restarted";
    }

    /// <summary>
    /// Plays a stretch of a run properly, as a player who has got the hang of it does now and then, so that long runs
    /// and what comes after them are reached too. Most such stretches end as a player's good run does: a slip, when
    /// the presses come at random until the jumper crashes, and a look at what the game then offers.
    /// </summary>
    string PlayWell(Driver game)
    {
        if (GameManager.i?.levelDetails?.currentCharacterController is not { failed: false } jumper
            || MenuInterface.i?.panelSwitch.isActive(MenuPanels.IN_GAME_HUD) != true)
            return Idle(game);
        var (seconds, slips) = (10 + dice.NextDouble() * 50, dice.Next(3) > 0);
        Play(game, jumper, Player.Of("skilled", dice.Next()), seconds);
        var jumps = jumper.totalJumps;
        if (slips)
            Play(game, jumper, Player.Of("masher", dice.Next()), SlipSeconds);
        game.SetKey(Key.Space, down: false);
        if (slips)
            game.Wait(1 + dice.NextDouble() * 2);
        return $"played well for {seconds:0} s, {jumps} jumps{(slips ? $", then slipped{(jumper.failed ? " and crashed" : "")}" : "")}";
    }

    const double SlipSeconds = 8;

    static void Play(Driver game, CharacterController jumper, Player player, double seconds)
    {
        for (var left = seconds; left > 0 && jumper.IsRunning && !jumper.failed; left -= game.FrameSeconds)
        {
            player.Play(jumper, game.FrameSeconds);
            game.Frames();
        }
    }

    string Idle(Driver game)
    {
        var seconds = 0.2 + dice.NextDouble() * 3;
        game.Wait(seconds);
        return $"wait {seconds:0.0} s";
    }
}
