namespace Springtail.Drive;

sealed partial class Monkey
{
    static readonly (int Width, int Height)[] Sizes = [(960, 540), (1280, 720), (2560, 1080), (540, 960), (1920, 1080), (1024, 768)];

    string ClickSomething(Driver game)
    {
        var clickable = Sight.Elements().Where(element => element.Get<IClickHandler>() != null && Sight.IsInView(element)).ToList();
        if (clickable.Count == 0)
            return Idle(game);
        var target = Pick(clickable);
        game.Press(Sight.Spot(target)).Frames(dice.Next(0, 3)).Release().Wait(dice.NextDouble() * 0.8);
        return $"click {target.Name}";
    }

    string HoldJump(Driver game)
    {
        var seconds = 0.05 + dice.NextDouble() * 1.5;
        game.SetKey(Key.Space, down: true).Wait(seconds).SetKey(Key.Space, down: false).Wait(dice.NextDouble());
        return $"space {seconds:0.00} s";
    }

    string PressAnywhere(Driver game)
    {
        var point = new Vector2(dice.NextSingle() * Screen.Width, dice.NextSingle() * Screen.Height);
        game.Press(point).Wait(dice.NextDouble() * 1.2).Release();
        return $"press {point.X:0},{point.Y:0}";
    }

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

    string Restart(Driver game)
    {
        var kill = dice.Next(2) == 0;
        game.Restart(kill);
        return kill ? "killed and restarted" : "restarted";
    }

    /// <summary>
    /// Plays a stretch of a run properly, as a player who has got the hang of it does now and then, so that long runs
    /// and what comes after them are reached too.
    /// </summary>
    string PlayWell(Driver game)
    {
        if (GameManager.i?.levelDetails?.currentCharacterController is not { failed: false } jumper
            || MenuInterface.i?.panelSwitch.isActive(MenuPanels.IN_GAME_HUD) != true)
            return Idle(game);
        var (player, seconds) = (Player.Of("skilled", dice.Next()), 10 + dice.NextDouble() * 50);
        for (var left = seconds; left > 0 && jumper.IsRunning && !jumper.failed; left -= game.FrameSeconds)
        {
            player.Play(jumper, game.FrameSeconds);
            game.Frames();
        }
        game.SetKey(Key.Space, down: false);
        return $"played well for {seconds:0} s, {jumper.totalJumps} jumps";
    }

    string Idle(Driver game)
    {
        var seconds = 0.2 + dice.NextDouble() * 3;
        game.Wait(seconds);
        return $"wait {seconds:0.0} s";
    }
}
