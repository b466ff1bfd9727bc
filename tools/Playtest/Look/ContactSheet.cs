namespace Playtest;

/// <summary>Fills the screen with a grid of pictures, each from its own camera on its own patch of ground.</summary>
static class ContactSheet
{
    const float FieldOfView = 30;
    const float StandSpacing = 100;

    // An effect has no size to go by. It is shown at a fighter's chest, in about as much room as a fighter has.
    static readonly Vector3 EffectPlace = Vector3.UnitY;
    static readonly Bounds EffectRoom = Bounds.Around(EffectPlace, new(2.6f));

    public static void Show(StageDriver stage, Exhibit[] exhibits, float pitch, float zoom)
    {
        var columns = Enumerable.Range(1, exhibits.Length)
            .MaxBy(count => MathF.Min(CellSize(count).X, CellSize(count).Y));
        var cell = CellSize(columns);
        var sheet = Template
            .Parse($"""<Canvas><Grid name="Sheet" cell="{cell.X},{cell.Y}" columns="{columns}" /></Canvas>""")
            .Instantiate().Find("Sheet");
        var models = exhibits.Select((exhibit, index) => Stand(exhibit, index, sheet, cell, pitch, zoom)).ToArray();
        foreach (var model in models.DistinctBy(model => model.Name).Where(model => MeshesIn(model).Any()))
            Console.WriteLine($"{model.Name}: {Extent(model).Size.Y:0.00} tall, {Triangles(model)} triangles");

        // Effects start one after another, so that each has played for its time when the picture is taken.
        var longest = exhibits.Max(exhibit => exhibit.Time);
        foreach (var (exhibit, model) in exhibits.Zip(models).OrderByDescending(pair => pair.First.Time))
        {
            stage.Wait(longest - exhibit.Time - Clock.Time);
            model.TryGet<Particles>()?.Play();
        }
        stage.Wait(Math.Max(longest - Clock.Time, stage.FrameTime));
        foreach (var (exhibit, model) in exhibits.Zip(models))
            model.TryGetBelow<Animator>()?.Play(exhibit.Clip ?? "Idle", exhibit.Time);

        Vector2 CellSize(int across) =>
            Vector2.Truncate(Screen.Size / new Vector2(across, (exhibits.Length + across - 1) / across));
    }

    static Node Stand(Exhibit exhibit, int index, Node sheet, Vector2 cell, float pitch, float zoom)
    {
        var stand = Template.Parse($"""
            <Mesh pos="{index * StandSpacing},0,0">
              <Disc size="80" sides="16" color="ground-grass" />
              <Camera target="Look{index}" size="{cell.X},{cell.Y}" fieldOfView="{FieldOfView}"
                      background="#d8eef5" far="50" />
            </Mesh>
            """).Instantiate();
        var model = Template.Load(exhibit.ArchivePath).Instantiate(stand);

        // Creatures face +z and buildings -z; the camera stands at -z, where the sun is.
        model.LocalEuler = new(0, exhibit.Yaw + (model.TryGet<Skin>() != null ? 180 : 0), 0);
        var isEffect = model.TryGet<Particles>() != null;
        if (isEffect)
            model.LocalPosition = EffectPlace;
        var box = isEffect ? EffectRoom.Shift(stand.Position) : Extent(model);
        var room = MathF.Max(box.Size.Y, MathF.Max(box.Size.X, box.Size.Z) * cell.Y / cell.X)
            * (exhibit.Clip == null ? 1.35f : 2);

        var camera = stand.Find<Camera>("Camera");
        camera.Node.Euler = new(pitch, 0, 0);
        var distance = (room / float.TanPi(FieldOfView / 360) + box.Size.Z) / 2 / zoom;
        camera.Node.Position = box.Center - camera.Node.Forward * distance;
        Template.Parse($"""
            <RawImage size="{cell.X},{cell.Y}">
              <Label anchor="fill-top" size="0,40" style="small" text="{model.Name}" />
            </RawImage>
            """)
            .Instantiate(sheet).Get<RawImage>().Picture = camera.RenderTarget;
        return model;
    }

    static IEnumerable<Mesh> MeshesIn(Node model) => model.Subtree().Select(node => node.TryGet<Mesh>()).OfType<Mesh>();

    static int Triangles(Node model) => MeshesIn(model).Sum(mesh => mesh.Geometry.TriangleCount);

    static Bounds Extent(Node model) => Bounds.Of(
        [model.Position, .. MeshesIn(model).SelectMany(mesh => mesh.Geometry.Points.Select(mesh.Node.ToWorld))]);
}
