namespace Stage;

/// <summary>
/// The bare corners and convex faces of one shape. A face's corners run clockwise, seen from outside.
/// </summary>
sealed class Solid
{
    public List<Vector3> Points { get; } = [];
    public List<int[]> Faces { get; private set; } = [];

    /// <summary>Runs of points that each span a roughly convex lump, from which the shadow is made.</summary>
    public List<Range> Lumps { get; } = [];

    public static Solid Sheet(Vector3[] corners, bool twoSided)
    {
        var solid = new Solid();
        solid.Points.AddRange(corners);
        solid.Lumps.Add(..corners.Length);
        solid.AddFace([.. Enumerable.Range(0, corners.Length)]);
        if (twoSided)
            solid.Faces.AddRange([.. solid.Faces.Select(Reversed)]);
        return solid;
    }

    /// <summary>A skin over equally long rings of points, whichever way round they run.</summary>
    /// <param name="bends">The rings follow a curve, so only neighbouring ones make a convex lump.</param>
    public static Solid Loft(Vector3[][] rings, bool capFirst = true, bool capLast = true, bool bends = false)
    {
        var solid = new Solid();
        var starts = new List<int>();
        var corners = new List<int[]>();
        foreach (var ring in rings)
        {
            starts.Add(solid.Points.Count);
            corners.Add([.. ring.Select(point => solid.Weld(point, starts[^1]))]);
        }
        starts.Add(solid.Points.Count);
        solid.Lumps.AddRange(bends ? starts.Zip(starts.Skip(2), (from, to) => from..to) : [0..starts[^1]]);

        foreach (var (low, high) in corners.Zip(corners.Skip(1)))
        {
            for (int i = low.Length - 1, next = 0; next < low.Length; i = next++)
                solid.AddFace([low[i], low[next], high[next], high[i]]);
        }
        int[] first = Reversed(corners[0]), last = corners[^1];
        var isInsideOut = solid.Faces.Append(first).Append(last).Sum(solid.VolumeUnder) < 0;
        if (capFirst)
            solid.AddFace(first);
        if (capLast)
            solid.AddFace(last);
        if (isInsideOut)
            solid.Faces = [.. solid.Faces.Select(Reversed)];
        return solid;
    }

    public static int[] Reversed(int[] face) => [.. Enumerable.Reverse(face)];

    /// <summary>Moves every point, and cuts the faces into triangles since they are no longer flat.</summary>
    public void Roughen(Func<Vector3> offset)
    {
        for (var i = 0; i < Points.Count; i++)
            Points[i] += offset();
        Faces = [.. Faces.SelectMany(face => face[1..].Zip(face[2..], (b, c) => new[] { face[0], b, c }))];
    }

    int Weld(Vector3 point, int firstCandidate)
    {
        var twin = Points.FindIndex(firstCandidate, other => Vector3.DistanceSquared(point, other) < 1e-10f);
        if (twin < 0)
            Points.Add(point);
        return twin < 0 ? Points.Count - 1 : twin;
    }

    // Ears are cut off a concave face until what is left is convex.
    void AddFace(int[] corners)
    {
        var left = corners.Distinct().ToList();
        var normal = AreaOf([.. left]);
        if (normal.LengthSquared() < 1e-16f)
            return;
        while (Enumerable.Range(0, left.Count).Any(i => Turn(At(i - 1), At(i), At(i + 1)) < -1e-7f))
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar, -1);
            if (ear < 0 || left.Count == 3)
                break;
            Faces.Add([At(ear - 1), At(ear), At(ear + 1)]);
            left.RemoveAt(ear);
        }
        Faces.Add([.. left]);

        int At(int i) => left[(i + left.Count) % left.Count];

        float Turn(int a, int b, int c) => Vector3.Dot(AreaOf([a, b, c]), Vector3.Normalize(normal));

        bool IsEar(int i)
        {
            var (a, b, c) = (At(i - 1), At(i), At(i + 1));
            return Turn(a, b, c) > 0
                && left.Except([a, b, c]).All(p => Turn(a, b, p) < 0 || Turn(b, c, p) < 0 || Turn(c, a, p) < 0);
        }
    }

    Vector3 AreaOf(int[] face)
    {
        var area = Vector3.Zero;
        for (var i = 2; i < face.Length; i++)
            area += Vector3.Cross(Points[face[i - 1]] - Points[face[0]], Points[face[i]] - Points[face[0]]);
        return area;
    }

    float VolumeUnder(int[] face) => Vector3.Dot(Points[face[0]], AreaOf(face));
}
