/*
 * Takes the pieces whose id lies above MapClipType.Obs, finds the path of each one's model by
 * name, and pictures them all on a single contact sheet.
 */
namespace Playtest;

/// <summary>Every obstacle of the map-piece table.</summary>
sealed class ObstaclesChapter : Chapter
{
    protected override void Play()
    {
        using var stage = new StageDriver(Host);
        var paths = PoolKeys.Register(JsonModule.Instance);
        var exhibits = JsonModule.Instance.listMapClipInfoJson
            .Where(piece => piece.id > (int)MapClipType.Obs)
            .Select(piece => new Exhibit(paths[piece.modelName], Yaw: 25, Clip: null, Time: 0));
        ContactSheet.Show(stage, [.. exhibits], pitch: 18, zoom: 0.95f);
        Shot("obstacles");
    }
}
