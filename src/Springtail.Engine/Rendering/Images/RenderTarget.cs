namespace Springtail.Engine.Rendering;

/// <summary>A texture that a camera draws into; see <see cref="SceneCamera.Target"/>.</summary>
public sealed class RenderTarget(int width, int height) : Texture(Math.Max(width, 1), Math.Max(height, 1));
