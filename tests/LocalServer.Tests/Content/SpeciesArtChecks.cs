/*
 * Loads the model of each species as the game would show it and measures it. Run looks for the
 * icon and the model file, and passes only models that exist on to CheckModel, so a missing one is
 * reported once and the rest still get their turn. CheckModel looks at shadow, animation triggers
 * and triangle count, and then works out whether the preview camera stands far enough away.
 */
using System.Xml.Linq;
using static LocalServer.Tests.Rows;

namespace LocalServer.Tests;

/// <summary>The model and the icon of every species.</summary>
static class SpeciesArtChecks
{
    const int TriangleBudget = 1500;

    static readonly string[] Triggers =
        ["IdleTrigger", "RunTrigger", "AttTrigger", "SattTrigger", "HitTrigger", "DieTrigger"];

    public static void Run(Findings findings)
    {
        using var stage = new StageDriver();
        var paths = PoolKeys.Register(Tables);
        foreach (var species in Tables.listMonsterInfoJson)
        {
            findings.Require(Sprite.Find(species.iconName) != null, $"species {species.id}: has no icon");
            var hasModel = Template.Exists(paths[species.modelName]);
            findings.Require(hasModel, $"species {species.id}: has no model");
            if (hasModel)
                CheckModel(findings, species, Template.Load(paths[species.modelName]).Instantiate());
        }
    }

    static void CheckModel(Findings findings, MonsterInfoJsonItem species, Node model)
    {
        var name = $"species {species.id}:";
        findings.Require(model.TryGet<MonsterModelController>()?.goChildModel != null, $"{name} casts no shadow");
        findings.RequireAll(Triggers, model.Get<Animator>().States.Select(state => state.Trigger), $"{name} trigger");

        // Must come before the points are measured below, since ToWorld takes the scale into
        // account.
        model.LocalScale = new(species.modelScale);
        var meshes = model.Subtree().Select(node => node.TryGet<Mesh>()).OfType<Mesh>().ToList();
        var triangles = meshes.Sum(mesh => mesh.Geometry.TriangleCount);
        findings.Require(triangles <= TriangleBudget, $"{name} has {triangles} triangles");

        // Without three numbers there is no distance to judge; CreatureChecks reports that fault.
        if (Common.StringToListFloat(species.camera3dPos, '_') is not [var height, _, var distance])
            return;
        // The radius of a ball around the point the camera looks at, at the given height, that
        // holds the whole model.
        var reach = meshes.SelectMany(mesh => mesh.Geometry.Points.Select(mesh.Node.ToWorld))
            .Max(point => Vector3.Distance(point, height * Vector3.UnitY));
        // The angle is in degrees, so dividing by 360 gives SinPi half of it. At 60 degrees the
        // sine is 0.5, and a model with a reach of 1 needs a distance of 2 for the ball to just
        // touch the edges of the view.
        var nearest = reach / float.SinPi(PreviewFieldOfView() / 360);
        findings.Require(distance >= nearest, $"{name} the preview cuts it off when nearer than {nearest:0.00}");
    }

    /// <summary>
    /// Read from the start scene, so the check follows a change made there. Single throws unless
    /// exactly one camera draws to that picture.
    /// </summary>
    static float PreviewFieldOfView() => (float)XDocument.Load(ContentFolder.PathOf("scenes/start", Template.Extension))
        .Descendants("Camera")
        .Single(camera => (string?)camera.Attribute("target") == Camera3DObjectController.PictureName)
        .Attribute("fieldOfView")!;
}
