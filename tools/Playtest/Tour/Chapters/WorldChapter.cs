/*
 * Plays two separate worlds and takes pictures on the way. The first goes through meadow, desert
 * and snow in that order, with Travel moving between them, so each map's method relies on the gate
 * before it. The second starts from a save at a chosen spot and needs only a short walk for its
 * one picture.
 */
namespace Playtest;

/// <summary>Walks the road through all three maps, and stops where there is something to see.</summary>
sealed class WorldChapter : Chapter
{
    /// <summary>
    /// Given to the first world's save only; the second world starts without them.
    /// </summary>
    static readonly int[] Fighters = [105, 106, 107, 108, 204, 205, 206, 207, 304, 305, 306, 308];

    /// <summary>
    /// Set by each using statement in Play and disposed at its end, so the helpers may only run
    /// inside those blocks.
    /// </summary>
    GameDriver game = null!;

    protected override void Play()
    {
        using (game = GameDriver.InWorld(save => save.Finish(Fighters), Host))
        {
            Meadow();
            Travel(gate: 1);
            Desert();
            Travel(gate: 3);
            Snow();
        }

        using (game = GameDriver.InWorld(save => save.At(1, new(70, 9, 65)), Host))
        {
            game.TurnCamera(yaw: 80, pitch: 20);
            // The result is dropped, so a walk that stops short does not end the chapter.
            game.TryWalkTo(new(73, 9, 65));
            game.Wait(0.2);
            Shot("World-spotted");
        }
    }

    void Meadow()
    {
        game.Wait(3);
        Shot("UI_Game-meadow");
        game.TalkTo(101);
        game.Wait(0.6);
        Shot("UI_Dialog");
        game.FinishDialog();

        Look("World-village", from: new(62, 10, 63), yaw: 0, pitch: 22, zoom: -6);
        Look("World-wild", from: new(62, 9, 74), yaw: 350, pitch: 26, zoom: 6);
        game.ClearWildMonsters();
        game.WalkTo(new(61, 9, 72));
        game.TurnCamera(yaw: 180, pitch: 25);
        game.HoldKeys(0.75, Key.W);
        Shot("World-ramp");

        game.TalkTo(109);
        game.Wait(0.6);
        Shot("UI_Dialog-choice");
        game.FinishDialog();
        Look("World-bridge", from: new(75, 9, 78), yaw: 340, pitch: 25);
        Look("World-gate", from: new(52, 15, 89), yaw: 0, pitch: 20, zoom: 1);
    }

    void Desert()
    {
        // The first picture is taken before the wild monsters are cleared, the others after.
        game.TurnCamera(yaw: 0, pitch: 30);
        Shot("UI_Game-desert");
        game.ClearWildMonsters();
        Look("World-oasis", from: new(58, 1, 63), yaw: 35, pitch: 22);
        Look("World-ruins", from: new(66, 7, 87), yaw: 270, pitch: 18);
    }

    void Snow()
    {
        game.TurnCamera(yaw: 0, pitch: 30);
        Shot("UI_Game-snow");
        game.ClearWildMonsters();
        Look("World-lake", from: new(66, 2, 64), yaw: 70, pitch: 22);
        Look("World-summit", from: new(63, 12, 84), yaw: 0, pitch: 12);
    }

    /// <summary>
    /// A missed gate throws, because the next map's coordinates would make no sense on the old one.
    /// </summary>
    void Travel(int gate)
    {
        if (!game.TryWalkThroughGate(gate))
            throw new PlayException($"Gate {gate} was not reached");
        game.Wait(3);
    }

    void Look(string name, Vector3 from, float yaw, float pitch, float zoom = 0)
    {
        game.WalkTo(from);
        game.TurnCamera(yaw, pitch);
        game.HoldKeys(0.04, Key.W);
        game.Wheel("UI_Game/Mask", zoom);
        game.Wait(0.6);
        Shot(name);
    }
}
