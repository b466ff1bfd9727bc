namespace Stage;

/// <summary>Sizes or places rectangles at the end of each frame, children before parents.</summary>
interface ILayout
{
    void Arrange();
}
