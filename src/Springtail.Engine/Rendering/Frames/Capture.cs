namespace Springtail.Engine.Rendering;

/// <summary>Plays draw lists back. A headless run has none.</summary>
public interface IGraphicsDevice
{
    /// <summary>Draws the list out of sight and copies the result into a texture of the list's size.</summary>
    void DrawInto(Texture picture, DrawList list);
}

/// <summary>Takes pictures. With no graphics device they have the right size and show only the camera's background.</summary>
public static class Capture
{
    static readonly DrawList list = new();

    /// <summary>What the screen would show now, interface and all.</summary>
    public static Texture OfScreen()
    {
        RefreshTargets();
        var picture = new Texture(Screen.Width, Screen.Height);
        Develop(picture, list.RecordScreen());
        return picture;
    }

    /// <summary>A part of the screen, given by its bottom left corner and size in pixels.</summary>
    public static Texture OfScreen(int x, int y, int width, int height) => OfScreen().Crop(x, Screen.Height - y - height, width, height);

    /// <summary>Lets every enabled camera that has a target draw into it. Whoever shows a frame calls this first.</summary>
    public static void RefreshTargets()
    {
        for (var i = 0; i < SceneCamera.Filming.Count; i++)
            SceneCamera.Filming[i].Render();
    }

    internal static void Into(RenderTarget target, SceneCamera camera) =>
        Develop(target, list.RecordWorld(camera, target.Width, target.Height));

    // The list is kept for the next picture, but emptied, since it names the camera, meshes and textures of a scene
    // that may be unloaded long before the next picture is taken.
    static void Develop(Texture picture, DrawList recorded)
    {
        try
        {
            if (Outside.Find<IGraphicsDevice>() is { } device)
                device.DrawInto(picture, recorded);
            else
                Array.Fill(picture.Pixels, Texture.Premultiplied(recorded.Background));
            picture.MarkChanged();
        }
        finally
        {
            recorded.Clear();
        }
    }
}
