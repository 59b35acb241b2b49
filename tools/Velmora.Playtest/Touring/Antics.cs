namespace Velmora.Playtest;

/// <summary>The things that a monkey does, with three fingers and no regard for the moment.</summary>
sealed class Antics(Player player, Random random, string path)
{
    const int Fingers = 3;

    /// <summary>Each monkey has its own temper: some press buttons all the time, others let scenes play out.</summary>
    readonly int buttonPercent = random.GetItems([2, 10, 35], 1)[0];

    readonly Queue<char> moves = new(path);

    TouchScreen Touches => player.Scene.Touches;
    Vector2 Anywhere => player.Scene.Platform.Screen.Size * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>None of them is the player's steering finger.</summary>
    int AnyFinger => 1 + random.Next(Fingers);

    public void DoOne()
    {
        if (random.Next(100) < buttonPercent) PokeButton();
        else switch (random.Next(16))
        {
            case 0: Touches.Press(AnyFinger, Anywhere); break;
            case 1: Touches.Move(AnyFinger, Anywhere); break;
            case 2: Touches.Release(AnyFinger); break;
            case 3: Touches.Cancel(AnyFinger); break;
            case 4: LetGo(); break;
            case 5: Touches.TurnWheel(random.Next(-5, 6)); break;
            case 6: player.Scene.Resume(); break;
            case 7: player.Frame(random.Next(2) == 0 ? 0 : 1); break;
            case 8 or 9: PokeTarget(); break;
            case < 13: Steer(HintPaths.Letters[random.Next(HintPaths.Letters.Length)]); break;
            default: Steer(moves.TryDequeue(out var move) && HintPaths.Letters.Contains(move) ? move : 'N'); break;
        }

        // Mostly short: the faults are in the single frames between two states.
        player.Wait(MathF.Pow(random.NextSingle(), 4));
    }

    public void LetGo()
    {
        player.Lift();
        for (var finger = 1; finger <= Fingers; finger++) Touches.Release(finger);
    }

    void Steer(char direction)
    {
        if (random.Next(4) > 0) LetGo();
        player.Hold(direction);
        player.Wait(random.NextSingle() / 2);
    }

    void PokeButton()
    {
        var buttons = player.Canvas.Owner.GetAllBelow<UiButton>();
        if (buttons.Count > 0) Poke(buttons[random.Next(buttons.Count)].Owner.Get<UiRect>().ScreenCenter);
    }

    void PokeTarget()
    {
        if (!player.Game.GateOpen || player.FlashingTargets() is not [var target, ..]) return;
        LetGo();
        player.Frame();
        Poke(player.Scene.MainCamera.WorldToScreen(target));
    }

    void Poke(Vector2 pixel)
    {
        var finger = AnyFinger;
        Touches.Press(finger, pixel);
        if (random.Next(5) > 0) Touches.Release(finger);
    }
}
