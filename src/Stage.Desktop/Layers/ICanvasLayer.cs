namespace Stage.Desktop;

/// <summary>A way to bring the canvas into the window, over the main camera's picture.</summary>
interface ICanvasLayer : IDisposable
{
    /// <summary>Takes in what the cameras have just drawn into their render targets.</summary>
    void TakePictures();

    /// <summary>Draws into the window's framebuffer.</summary>
    void Draw(Letterbox screen);
}
