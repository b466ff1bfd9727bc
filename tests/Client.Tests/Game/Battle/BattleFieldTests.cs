/*
 * Checks the layout of the battle scene: each species, put on either side, has to stay within the
 * screen and clear of the interface. One battle is started, and its two fighters are given each
 * species' model in turn. The model's mesh points and the panels' rectangles are both turned into
 * screen areas, so that they can be compared directly.
 */
using static Client.Tests.BattlePlays;

namespace Client.Tests;

public class BattleFieldTests
{
    /// <summary>
    /// Paths below UI_Fight of the parts that no fighter may stand behind.
    /// </summary>
    static readonly string[] Panels =
    [
        "NodeOurPanel", "NodeEnemyPanel", "NodeRound", "TextCountDown", "NodeDialog", "ButtonAuto",
        "NodeMenuPanel/ButtonRunAway", "NodeMenuPanel/ButtonCatch", "NodeMenuPanel/ButtonSwitch",
        "NodeMenuPanel/NodeButtonSkill",
    ];

    [Fact]
    public void EverySpeciesStandsInFullViewOnEitherSideClearOfThePanels()
    {
        using var game = InQuietWorld();
        game.MeetLamb();
        var panels = Panels.Select(path => (path, area: OnScreen(game.Find("UI_Fight/" + path)))).ToList();

        var screen = new Area(Vector2.Zero, Screen.Size);
        // Faults are gathered instead of asserted one by one, so that a single run names each
        // species and panel at odds.
        List<string> faults = [];
        foreach (var fighter in game.Fight.listFMCtrl)
        {
            foreach (var species in JsonModule.Instance.listMonsterInfoJson)
            {
                var monster = new MonsterInfo { id_monster = species.id, curHp = 1 };
                fighter.Init(new() { team = fighter.info.team, monsterInfo = monster }, isBorn: false);
                var body = Extent(fighter.Node);
                // Two opposite corners are enough, because the box and the screen are both upright
                // rectangles.
                if (!screen.Contains(body.Min) || !screen.Contains(body.Max))
                    faults.Add($"{species.name} ({fighter.info.team}) leaves the screen");
                faults.AddRange(panels.Where(panel => panel.area.Overlaps(body))
                    .Select(panel => $"{species.name} ({fighter.info.team}) stands behind {panel.path}"));
            }
        }
        Assert.Empty(faults);
    }

    /// <summary>The box around every corner of the model's meshes, as the battle's camera sees them.</summary>
    static Area Extent(Node fighter)
    {
        var corners = fighter.Subtree().Select(node => node.TryGet<Mesh>()).OfType<Mesh>()
            .SelectMany(mesh => mesh.Geometry.Points.Select(mesh.Node.ToWorld))
            .Select(point => Camera.Main!.WorldToScreen(point))
            .Select(point => new Vector2(point.X, point.Y))
            .ToList();
        // An Area takes a corner and a size: points (100, 200) and (300, 150) give the corner
        // (100, 150) and the size (200, 50). A model without mesh points makes Aggregate throw, so
        // it cannot pass unnoticed.
        var min = corners.Aggregate(Vector2.Min);
        return new(min, corners.Aggregate(Vector2.Max) - min);
    }

    static Area OnScreen(Node node)
    {
        var (corner, opposite) = (Screen.FromCanvas(node.Rect.OnCanvas.Min), Screen.FromCanvas(node.Rect.OnCanvas.Max));
        // The conversion may turn an axis round, so the corners are sorted again; otherwise the
        // size could come out negative.
        var min = Vector2.Min(corner, opposite);
        return new(min, Vector2.Max(corner, opposite) - min);
    }
}
