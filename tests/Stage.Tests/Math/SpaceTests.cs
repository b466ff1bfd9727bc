/*
 * Checks the directions in which angles turn, that rotations survive the way to Euler angles and
 * back, and how a child's place follows from its parent's. Results are compared within 0.01 by
 * AssertNear.
 */
using CsCheck;

namespace Stage.Tests;

public sealed class SpaceTests
{
    [Theory]
    [InlineData(0, 90, 1, 0, 0)]
    [InlineData(90, 0, 0, -1, 0)]
    [InlineData(30, 180, 0, -0.5, -0.866)]
    public void YawTurnsTowardXAndPitchLooksDown(float pitch, float yaw, float x, float y, float z) =>
        AssertNear(new(x, y, z), Vector3.UnitZ.RotatedBy(Angles.ToRotation(new(pitch, yaw, 0))));

    [Fact]
    public void EulerAnglesReadBackAsTheSameRotation() =>
        Gen.Select(Gen.Int[-360, 360], Gen.Int[-360, 360], Gen.Int[-360, 360]).Sample((x, y, z) =>
        {
            var rotation = Angles.ToRotation(new(x, y, z));
            var point = new Vector3(1, 2, 3);
            // Compares a turned point and not the angles, because different angles can mean the
            // same rotation, such as a yaw of 0 and 360.
            AssertNear(point.RotatedBy(rotation), point.RotatedBy(Angles.ToRotation(Angles.ToEuler(rotation))));
        });

    [Fact]
    public void AChildFollowsItsParentAndCanKeepItsPlaceWhenMoved()
    {
        using var stage = new StageDriver();
        var parent = Template.Parse(
            "<Node pos='10,0,0' rot='0,90,0' scale='2'><Node name='Child' pos='0,0,1' /></Node>").Instantiate();
        var child = parent.Find("Child");
        // The parent's yaw turns the child's +z offset to +x and its scale doubles it: 10 + 2 =
        // 12.
        AssertNear(new(12, 0, 0), child.Position);

        // Swings the parent round the origin and turns it as well, so its yaw is now 180 and the
        // child looks along -z.
        parent.RotateAround(Vector3.Zero, Vector3.UnitY, 90);
        AssertNear(new(0, 0, -12), child.Position);

        child.SetParent(Scene.Root, keepWorldPlace: true);
        // Directly under the root, the local place equals the world place that was kept.
        AssertNear(new(0, 0, -12), child.LocalPosition);
        AssertNear(-Vector3.UnitZ, child.Forward);
    }

    static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
}
