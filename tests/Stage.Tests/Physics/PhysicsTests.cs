/*
 * Checks ray casts and contacts between colliders. Casts are compared with a plain test of every
 * collider, then with distances worked out by hand. Contacts are reported to a listener while the
 * scene steps, so the test moves a body and steps once for each place.
 */
namespace Stage.Tests;

public sealed class PhysicsTests : IDisposable
{
    readonly Scene scene = Scene.Begin();

    public void Dispose() => scene.Dispose();

    [Fact]
    public void TheIndexFindsWhatTestingEveryColliderFinds()
    {
        // The fixed seed makes a failure repeatable.
        var random = new Random(7);
        var colliders = Enumerable.Range(0, 150).Select(_ => new Node("Box").Add<Collider>()).ToList();
        for (var round = 0; round < 300; round++)
        {
            // The first round places every box; later ones move about one in twenty, so the index
            // has to cope with changes. A box is inactive one time in five, and scales stay
            // between 1 and 7, never zero.
            foreach (var node in colliders.Where(_ => round == 0 || random.Next(20) == 0).Select(box => box.Node))
                (node.Position, node.Euler, node.LocalScale, node.Active) =
                    (Any(20), Any(180), Any(3) + new Vector3(4), random.Next(5) > 0);
            // Every fifth ray runs exactly along an axis, where two parts of the direction are
            // zero.
            var ray = new Ray(Any(30), round % 5 == 0 ? -Vector3.UnitZ : Any(1));
            var expected = colliders.Where(box => box.IsEnabled && box.Hit(ray) != null).OrderBy(box => box.Hit(ray));

            Assert.Equal(expected.Select(box => box.Node), Physics.RaycastAll(ray).Select(hit => hit.Node));
            Assert.Equal(expected.FirstOrDefault()?.Node, Physics.Raycast(ray)?.Node);
        }

        Vector3 Any(float reach) =>
            (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) * 2 - Vector3.One) * reach;
    }

    [Theory]
    [InlineData("""size="2" """, 4f)]
    [InlineData("""size="10,0,10" scale="3,1,3" """, 5f)]
    [InlineData("""size="2" wedge="true" pos="0,0,-0.5" """, 5.5f)]
    [InlineData("""size="2" trigger="true" """, null)]
    [InlineData("""size="12" """, null)]
    [InlineData("""size="2" scale="0" """, null)]
    public void ARayFromAboveHitsTheTop(string collider, float? distance)
    {
        Template.Parse($"<Collider {collider} />").Instantiate();

        // The direction has length 3, yet distances are in world units: a top at 1 is 4 away from
        // 5. The wedge is hit halfway down its slope, at -0.5, which gives 5.5. A box of size 12
        // reaches up to 6, so the ray starts inside it and finds nothing.
        Assert.Equal(distance, Physics.Raycast(new(new(0, 5, 0), new(0, -3, 0)))?.Distance);
    }

    [Fact]
    public void AContactFiresOnceOnEnteringAndOnlyForABody()
    {
        var gate = Template.Parse("""<Collider trigger="true" pos="4,0,0" />""").Instantiate().Add<Visitors>();
        Template.Parse("""<Collider name="Monster" pos="4,0,0" />""").Instantiate();
        var avatar = Template.Parse("""<Collider name="Avatar" with="Body" trigger="true" />""").Instantiate();

        // Enters at 3.5, is still inside at 4.2, leaves at 6 and enters again at 4, which makes
        // two calls. Monster overlaps the gate throughout but has no Body, so it is not reported.
        foreach (var x in new[] { 0, 3.5f, 4.2f, 6, 4 })
        {
            avatar.Position = new(x, 0, 0);
            scene.Step(0.1);
        }

        Assert.Equal(["Avatar", "Avatar"], gate.Names);
    }

    sealed class Visitors : Component, IContactListener
    {
        public List<string> Names { get; } = [];

        public void ContactEntered(Node other) => Names.Add(other.Name);
    }
}
