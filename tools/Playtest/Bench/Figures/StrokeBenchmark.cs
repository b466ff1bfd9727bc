/*
 * Times the frame in which a drag across the map editor is let go. Measure takes the empty frame
 * before the game opens, then the editor's frame at rest, then the median stroke, which it also
 * reports as a multiple of the empty frame. TimeStroke sends the press and the move beforehand, so
 * that only the release falls into the timed frame.
 */
using Client;
using LocalServer;
using static Stage.InputEvent;

namespace Playtest;

/// <summary>From the release of an editor's stroke on a full layer to the end of the next drawn frame.</summary>
sealed class StrokeBenchmark : Benchmark
{
    const int Side = 64;
    const int Strokes = 61;

    protected override void Measure()
    {
        var empty = EmptyFrame;
        using var game = GameDriver.InWorld(AddFullMap, Host, new() { isTest = true });
        game.OpenEditor();
        Report("frame.editor.ms", MedianFrame(game, 60));

        var count = 0;
        // Successive strokes cover the same cells, so the land alternates; otherwise a stroke
        // would lay what the one before it had laid.
        var stroke = Median(Strokes, () => TimeStroke(game, count++ % 2 == 0 ? "沙地" : "雪地"));
        Report("stroke.ms", stroke);
        Report("stroke.ratio", stroke / empty);
    }

    static void AddFullMap(Save save)
    {
        var map = MapWorkshop.Add(save.Player, Side);
        var layer = map.listMapLayerInfo[0];
        foreach (var (i, j) in layer.listMapInfo.Cells())
        {
            layer.listMapInfo[j][i] = (int)MapClipType.Land_Grass;
            // Decals lie on rows 0, 8, 16 and so on, obstacles on rows 2, 6, 10 and so on, so no
            // cell gets both.
            layer.listDecalInfo[j][i] = j % 8 == 0 ? (int)MapClipType.Decal_Grass : 0;
            layer.listObsInfo[j][i] = i % 5 == 0 && j % 4 == 2 ? 101 : 0;
        }
        MapWorkshop.Save(save.Player, layer);
    }

    double TimeStroke(GameDriver game, string land)
    {
        game.ChoosePiece(land);
        var (from, to) = (game.PointOfCell(28, 25), game.PointOfCell(38, 29));
        game.Send(new PointerDown(from), new PointerMoved(to));
        return TimeFrame(game, () => Input.Queue(new PointerUp(to)));
    }
}
