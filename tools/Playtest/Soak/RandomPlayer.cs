/*
 * Plays one random move per call of Move: it restarts the game if it has quit, collects the
 * controls within reach, weighs the possible moves by what it found, then makes one and waits
 * briefly. Each move writes its step to the journal, so a failure can be traced back. Presses are
 * counted by path for the life of the player, across restarts of the game, and the counts steer
 * later choices towards buttons pressed less. Choices are drawn from the Random passed in, on
 * which a repeatable run depends.
 */
using static Stage.InputEvent;

namespace Playtest;

/// <summary>Does whatever a hand can do to what is on the screen, and favours what it has tried least.</summary>
sealed class RandomPlayer(GameKeeper keeper, Errands errands, Random random, Journal journal)
{
    static readonly string[] Words =
    [
        "", " ", "a", "42", "-1", "99999999999", "DIEYE", "oasis", "AURORA", "FIRSTSPRING", "小叠", "叠野🙂精灵",
        "a#b:c|d_e", "<color=red>{0}", "'; --", TestServer.Account, TestServer.Password, new('长', 40),
    ];

    static readonly Key[] WalkingKeys = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Down, Key.Left, Key.Right];

    readonly Dictionary<string, int> presses = [];

    /// <summary>
    /// Read through the keeper each time, because a restart puts another driver in its place; a
    /// stored one would go stale.
    /// </summary>
    GameDriver Game => keeper.Game;

    public void Move()
    {
        keeper.KeepRunning();
        var offers = Offer.All(random);
        var buttons = offers.FindAll(offer => offer.IsButton);
        var fields = offers.FindAll(offer => offer.Control is InputField);
        // A button that can't be clicked now is in neither buttons nor surfaces; it is still in
        // offers, so a drag can start on it.
        var surfaces = offers.FindAll(offer => offer.Control is not (Button or InputField));
        var canWalk = offers.Exists(offer => offer.Control is Joystick);
        var isEditing = Game.State == GameState.MakeMap;
        // A video or a matching needs time to pass, so Idle then weighs 200 against 100 for
        // pressing.
        var isAskedToWait = buttons.Exists(button => button.IsIn("UI_AdClip") || button.IsIn("NodeMatching"));

        (double Weight, Action Make)[] moves =
        [
            (buttons is [] ? 0 : 100, () => Press(buttons)),
            (fields is [] ? 0 : 50, () => Type(fields)),
            (surfaces is [] ? 0 : isEditing ? 90 : 8, () => Drag(random.Among(surfaces))),
            (surfaces is [] ? 0 : 6, () => TurnWheel(random.Among(surfaces))),
            (surfaces is [] ? 0 : 1, () => Pinch(random.Among(surfaces))),
            (offers is [] ? 0 : 6, () => Drag(random.Among(offers))),
            (canWalk ? 20 : 1, Walk),
            (canWalk && GameController.IsWorldRunning ? 35 : 0, errands.GoSomewhere),
            (Game.State == GameState.Login ? 15 : 0, () => errands.TryToGetIn()),
            (4, ClickAnywhere),
            (2, TapKey),
            (isAskedToWait ? 200 : 4, Idle),
            (0.4, errands.Minimise),
            (0.03, errands.CrashServer),
            (0.03, keeper.Restart),
        ];
        // Weights are relative, and a zero rules out a move that has nothing to act on. On a plain
        // menu with only buttons, in neither login nor editor, they add up to 117.46, of which
        // pressing has 100; while a wait is asked for, they add up to 313.46, of which Idle has
        // 200.
        random.Among(moves, move => move.Weight).Make();
        Game.Wait(random.OneIn(4) ? 0 : random.NextDouble() * 0.5);
    }

    // The rows of a list count as one, or a full bag would crowd out everything beside it.
    void Press(List<Offer> buttons)
    {
        // First a path is drawn by its appeal, then one of the buttons that share it, each with
        // the same chance.
        var kind = random.Among([.. buttons.GroupBy(button => button.Path)], alike => Appeal(alike.First()));
        presses[kind.Key] = presses.GetValueOrDefault(kind.Key) + 1;
        var button = random.Among([.. kind]);
        var isDouble = random.OneIn(6);
        journal.Step($"{(isDouble ? "double-click" : "press")} {button.Path}");
        if (!isDouble)
        {
            Game.Click(button.Point);
            return;
        }

        // Both clicks go into a single Send, so that the second need not wait for what the first
        // brings about.
        InputEvent[] click = [new PointerDown(button.Point), new PointerUp(button.Point)];
        Game.Send([.. click, .. click]);
    }

    /// <summary>
    /// The arms are tried in order, so an exit stays at 0.05 whatever its count. An untried button
    /// weighs 1, after one press 0.71, after three 0.5; the fixed 0.8 therefore overtakes an
    /// ordinary button from its first press on.
    /// </summary>
    double Appeal(Offer button) => button switch
    {
        { IsExit: true } => 0.05,

        // These are the links of long chains, which would otherwise never be followed to their end.
        { Name: "ButtonUse" or "ButtonOK" or "ButtonSure" or "ButtonStarUp" or "ButtonMonster" } => 0.8,
        { Name: "ButtonLevelUp" or "ButtonUseOne" or "ButtonUseTen" or "Item_Skill" } => 0.8,
        { Name: "Item_FightSkill" or "Item_ChooseMonster" or "Item_StarUseMonster" } => 0.8,
        _ => 1 / Math.Sqrt(1 + presses.GetValueOrDefault(button.Path)),
    };

    void Type(List<Offer> fields)
    {
        var word = random.Among(Words);
        // Half the time all fields get the same word, otherwise just one of them does.
        foreach (var field in random.OneIn(2) ? fields : [random.Among(fields)])
        {
            journal.Step($"type \"{word}\" into {field.Path}");
            Game.Click(field.Point);
            // Four times in five the old text is selected first, so that the word replaces it;
            // otherwise the word joins what is there.
            if (!random.OneIn(5))
                Game.Tap(Key.A, command: true);
            // Imitates an input method: the word is shown as a composition, which is cleared
            // before the final text arrives.
            Game.Send(new TextComposing(word), new TextComposing(""), new TextTyped(word));
        }
        if (random.OneIn(3))
            Game.Tap(Key.Enter);
    }

    void Drag(Offer offer)
    {
        var from = offer.Control is PointerArea ? AnyPoint() : offer.Point;
        // The product of two random numbers averages a quarter, so most drags are short and a few
        // cross the screen.
        var to = Vector2.Lerp(from, AnyPoint(), random.NextSingle() * random.NextSingle());
        journal.Step($"drag {offer.Path} from {from:0} to {to:0}");
        var isTurning = random.OneIn(8);
        Input.Queue(new SecondaryButton(isTurning));
        Game.Drag(from, to, seconds: random.NextDouble() * 0.4, holdFor: random.OneIn(4) ? 1 : 0);
        // Sent after every drag, turning or not, so that the secondary button doesn't stay held
        // into the next move.
        Game.Send(new SecondaryButton(false));
    }

    void TurnWheel(Offer offer)
    {
        var notches = random.Next(-8, 9);
        journal.Step($"turn the wheel by {notches} over {offer.Path}");
        Game.Send(new PointerMoved(offer.Point), new Wheel(notches));
    }

    void Pinch(Offer offer)
    {
        var (from, to) = (AnyPoint(), AnyPoint());
        journal.Step($"hold {offer.Path} and move a second finger from {from:0} to {to:0}");
        // The first finger rests on the offer while the second moves. Both are lifted at the end,
        // or later clicks would meet a finger still down.
        Game.Send(new PointerDown(offer.Point, Finger: 1));
        Game.Send(new PointerDown(from, Finger: 2));
        Game.Send(new PointerMoved(to, Finger: 2));
        Game.Send(new PointerUp(offer.Point, Finger: 1), new PointerUp(to, Finger: 2));
    }

    void Walk()
    {
        // Keys are drawn with replacement, so the two may be the same or pull in opposite
        // directions.
        var (keys, seconds) = (random.GetItems(WalkingKeys, 2), random.NextDouble() * 3);
        journal.Step($"hold {string.Join('+', keys)} for {seconds:0.0} s");
        Game.HoldKeys(seconds, keys);
    }

    void ClickAnywhere()
    {
        var point = AnyPoint();
        journal.Step($"click at {point:0} on {Canvas.HitTest(point)?.Path ?? "nothing"}");
        Game.Click(point);
    }

    void TapKey()
    {
        var (key, shift, command) = (random.Among(Enum.GetValues<Key>()), random.OneIn(3), random.OneIn(3));
        journal.Step($"tap {(command ? "Ctrl+" : "")}{(shift ? "Shift+" : "")}{key}");
        Game.Tap(key, shift, command);
    }

    // Now and then for longer than a battle's countdown.
    void Idle()
    {
        var seconds = random.OneIn(25) ? 35 : random.Next(1, 7);
        journal.Step($"wait {seconds} s");
        Game.Wait(seconds);
    }

    /// <summary>
    /// The area is centred on zero, in canvas coordinates, and the point is converted because input
    /// is given in screen points.
    /// </summary>
    Vector2 AnyPoint() => Screen.FromCanvas(random.PointIn(Area.Around(Vector2.Zero, Screen.Size)));
}
