using Silk.NET.OpenGL;
using Texture = Springtail.Engine.Rendering.Texture;

namespace Springtail.Desktop;

/// <summary>Plays draw lists back with OpenGL 3.3. What it holds goes with the context.</summary>
sealed unsafe class GraphicsDevice : IGraphicsDevice
{
    const uint WindowBuffer = 0;
    const int Samples = 4;

    readonly GL gl;
    readonly GeometryBuffer streamed;
    readonly OffscreenBuffer smooth, hidden;
    readonly DeviceCache<Mesh, GeometryBuffer> meshes;
    readonly DeviceCache<Texture, DeviceTexture> textures;
    readonly SurfaceProgram?[] programs = new SurfaceProgram[8];

    public GraphicsDevice(GL gl)
    {
        (this.gl, streamed) = (gl, new(gl));
        (smooth, hidden) = (new(gl, (uint)Math.Min(gl.GetInteger(GLEnum.MaxSamples), Samples)), new(gl, 0));
        meshes = new(mesh => new GeometryBuffer(gl).Fill(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw));
        textures = new(texture => new(gl, texture));
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);
        ProgramFor(Shading.Textured);
    }

    public void DrawToWindow(DrawList list) => Draw(list, WindowBuffer);

    public void DrawInto(Texture picture, DrawList list)
    {
        var target = hidden.Sized(list.Width, list.Height);
        Draw(list, target);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        for (var row = 0; row < picture.Height; row++)
        {
            fixed (uint* line = &picture.Pixels[(picture.Height - 1 - row) * picture.Width])
                gl.ReadPixels(0, row, (uint)picture.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, line);
        }
    }

    /// <summary>Only solid things have edges to smooth, so whatever follows the last of them is drawn the cheap way.</summary>
    void Draw(DrawList list, uint target)
    {
        var calls = list.Calls;
        var smoothed = Display.IsHighDetail ? calls.Length : 0;
        while (smoothed > 0 && !list.Passes[calls[smoothed - 1].Pass].HasDepth)
            smoothed--;

        streamed.Fill(list.Vertices, list.Indices, BufferUsageARB.StreamDraw);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, smoothed > 0 ? smooth.Sized(list.Width, list.Height) : target);
        gl.Viewport(0, 0, (uint)list.Width, (uint)list.Height);
        var background = list.Background * list.Background.A;
        gl.ClearColor(background.R, background.G, background.B, background.A);
        Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        if (smoothed > 0)
        {
            Play(list, calls[..smoothed]);
            gl.Disable(EnableCap.ScissorTest);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
            gl.BlitFramebuffer(0, 0, list.Width, list.Height, 0, 0, list.Width, list.Height,
                ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }
        Play(list, calls[smoothed..]);
        meshes.EndPicture();
        textures.EndPicture();
    }

    void Play(DrawList list, ReadOnlySpan<DrawCall> calls)
    {
        (int Pass, SurfaceProgram? Program, bool IsHazy) current = (-1, null, false);
        foreach (ref readonly var call in calls)
        {
            ref readonly var pass = ref list.Passes[call.Pass];
            if (call.Pass != current.Pass && pass.HasDepth && current.Pass >= 0)
                Clear(ClearBufferMask.DepthBufferBit);
            var program = ProgramFor(ShadingOf(call.Surface, pass));
            if (current != (call.Pass, program, call.Surface.IsHazy))
                program.Use(pass, call.Surface.IsHazy);
            current = (call.Pass, program, call.Surface.IsHazy);

            program.Place(call);
            SetUp(call, pass.HasDepth, list);
            gl.DrawElements(PrimitiveType.Triangles, (uint)call.IndexCount, DrawElementsType.UnsignedInt, (void*)(call.FirstIndex * sizeof(int)));
        }
    }

    void SetUp(in DrawCall call, bool hasDepth, DrawList list)
    {
        var (low, high) = (Vector2.Round(call.Clip.Min), Vector2.Round(call.Clip.Max));
        gl.Scissor((int)low.X, (int)low.Y, (uint)MathF.Max(high.X - low.X, 0), (uint)MathF.Max(high.Y - low.Y, 0));
        Switch(EnableCap.ScissorTest, call.Clip != new Rect(0, 0, list.Width, list.Height));
        Switch(EnableCap.DepthTest, hasDepth);
        Switch(EnableCap.Blend, call.Surface.IsTransparent);
        Switch(EnableCap.CullFace, !call.Surface.IsDoubleSided);
        gl.DepthMask(!call.Surface.IsTransparent);
        gl.FrontFace(call.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (call.Surface.Texture is { } texture)
            textures[texture].Bind(texture);
        (call.Mesh == null ? streamed : meshes[call.Mesh]).Bind();
    }

    void Clear(ClearBufferMask what)
    {
        gl.Disable(EnableCap.ScissorTest);
        gl.DepthMask(true);
        gl.Clear(what);
    }

    void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }

    SurfaceProgram ProgramFor(Shading shading) => programs[(int)shading] ??= new(gl, shading);

    static Shading ShadingOf(Surface surface, in DrawPass pass) =>
        (surface.Texture != null ? Shading.Textured : Shading.Plain)
        | (!surface.IsLit ? Shading.Plain : pass.Light.IsPerVertex || !Display.IsHighDetail ? Shading.Lit : Shading.Lit | Shading.Stepped);
}
