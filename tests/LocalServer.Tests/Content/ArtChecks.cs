using System.Xml.Linq;
using static LocalServer.Tests.Rows;

namespace LocalServer.Tests;

/// <summary>The effects, map pieces and item icons that the tables name, and the scenery that the code does.</summary>
static class ArtChecks
{
    const int TriangleBudget = 300;

    static readonly string[] Scenery = ["Map_Fight", "Fence", "Water", "TransmitObj"];

    /// <summary>Keys that the registry holds and that nothing shows, so they have no template.</summary>
    static readonly string[] Unshown = ["NpcBlockObj", "UI_LoadingScene"];

    /// <summary>These two are shown for as long as their owner likes; every other effect plays once.</summary>
    static readonly string[] LastingEffects = ["Teleport_1", "Teleport_4"];

    public static void Run(Findings findings)
    {
        using var stage = new StageDriver();
        var paths = PoolKeys.Register(Tables);
        foreach (var key in Scenery)
            findings.Try(key, () => Build(key));
        foreach (var effect in Tables.listEffectInfoJson)
            findings.Try($"effect {effect.id}", () => CheckEffect(findings, effect, Build(effect.effectName), stage));
        foreach (var piece in Tables.listMapClipInfoJson.Where(piece => piece.modelName != ""))
            findings.Try($"map piece {piece.id}", () => CheckPiece(findings, piece, Build(piece.modelName)));
        foreach (var item in Tables.listItemInfoJson)
            findings.Try($"item {item.id}, {item.iconName}", () => XDocument.Load(Sprite.Parse(item.iconName).File));
        foreach (var quality in Tables.listItemInfoJson.Select(item => item.quality).Distinct())
            findings.Require(
                Sprite.Find(Common.GetSpriteNameByQuality(quality)) != null, $"the frame of quality {quality} is missing");

        // Every template that the game may show: loading one checks its attributes, components and sprites.
        foreach (var (key, path) in paths.Where(pair => !Unshown.Contains(pair.Key)))
            findings.Try($"template {key}", () => Template.Load(path));

        Node Build(string key) => Template.Load(paths[key]).Instantiate();
    }

    static void CheckEffect(Findings findings, EffectInfoJsonItem effect, Node model, StageDriver stage)
    {
        var particles = model.Get<Particles>();
        particles.Play();
        stage.Wait(3);
        var lasts = LastingEffects.Contains(effect.effectName);
        findings.Require(particles.IsPlaying == lasts, $"effect {effect.id}: must {(lasts ? "loop" : "not loop")}");
    }

    static void CheckPiece(Findings findings, MapClipInfoJsonItem piece, Node model)
    {
        var triangles = model.Subtree().Sum(node => node.TryGet<Mesh>()?.Geometry.TriangleCount ?? 0);
        findings.Require(
            triangles is > 0 and <= TriangleBudget, $"map piece {piece.id}: has {triangles} triangles");

        // Copies of a piece stand side by side: each has to start its clip at a moment of its own, after the animator
        // has restarted its first one.
        foreach (var animator in model.Subtree().Select(node => node.TryGet<Animator>()).OfType<Animator>())
        {
            var components = animator.Node.Components.ToArray();
            findings.Require(
                components.OfType<RandomAniStart>().FirstOrDefault() is { } start
                    && Array.IndexOf(components, start) > Array.IndexOf(components, animator)
                    && animator.States.Any(clip => clip.Name == start.clipString),
                $"map piece {piece.id}: {animator.Node.Name} needs a RandomAniStart after it that names one of its clips");
        }
    }
}
