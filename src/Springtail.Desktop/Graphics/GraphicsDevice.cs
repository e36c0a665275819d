/*
 * Draws a list of calls to the window or into a texture's pixels. Both ways go through Draw, which
 * uploads the streamed geometry, plays the calls that need smooth edges, resolves or filters them,
 * and then plays the rest on top. Play walks the calls in order, choosing a program and setting
 * the state for each. Meshes, textures and programs are made on first use, and the two caches drop
 * what is no longer drawn.
 */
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
    /// <summary>
    /// The first is multisampled, with fewer samples where the device allows fewer; the second has
    /// none, so its pixels can be read back.
    /// </summary>
    readonly OffscreenBuffer smooth, hidden;
    readonly EdgeFilter? edgeFilter;
    readonly DeviceCache<Mesh, GeometryBuffer> meshes;
    readonly DeviceCache<Texture, DeviceTexture> textures;
    readonly SurfaceProgram?[] programs = new SurfaceProgram[8];

    public GraphicsDevice(GL gl)
    {
        (this.gl, streamed) = (gl, new(gl));
        (smooth, hidden) = (new(gl, (uint)Math.Min(gl.GetInteger(GLEnum.MaxSamples), Samples)), new(gl, 0));
        edgeFilter = EdgeFilter.IsWantedBy(gl) ? new(gl) : null;
        // Filled once, at upload: later changes to a mesh's vertices do not show while its copy
        // stays cached.
        meshes = new(mesh => new GeometryBuffer(gl).Fill(mesh.Vertices, mesh.Indices, BufferUsageARB.StaticDraw));
        textures = new(texture => new(gl, texture));
        // Colours are expected to be multiplied by their alpha already, as Draw does with the
        // background.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.Disable(EnableCap.Dither);
        ProgramFor(Shading.Textured);
    }

    public void DrawToWindow(DrawList list) => Draw(list, WindowBuffer, edgeFilter);

    public void DrawInto(Texture picture, DrawList list)
    {
        var target = hidden.Sized(list.Width, list.Height);
        // A single picture can afford multisampling on any machine.
        Draw(list, target, filter: null);
        // After a multisampled draw the reading side is still bound to the smooth buffer, which
        // ReadPixels cannot read.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, target);
        for (var row = 0; row < picture.Height; row++)
        {
            // OpenGL counts rows from the bottom and the picture from the top: with a height of 4,
            // row 0 goes to row 3. The list must be at least as large as the picture, or pixels
            // outside the buffer would be read.
            fixed (uint* line = &picture.Pixels[(picture.Height - 1 - row) * picture.Width])
                gl.ReadPixels(0, row, (uint)picture.Width, 1, PixelFormat.Rgba, PixelType.UnsignedByte, line);
        }
    }

    void Draw(DrawList list, uint target, EdgeFilter? filter)
    {
        // Without high detail this is 0, and every call is played in the second round, straight to
        // the target.
        var smoothed = Display.IsHighDetail ? CallsToSmooth(list, worldOnly: filter != null) : 0;
        var isMultisampled = smoothed > 0 && filter == null;
        streamed.Fill(list.Vertices, list.Indices, BufferUsageARB.StreamDraw);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, isMultisampled ? smooth.Sized(list.Width, list.Height) : target);
        gl.Viewport(0, 0, (uint)list.Width, (uint)list.Height);
        var background = list.Background * list.Background.A;
        gl.ClearColor(background.R, background.G, background.B, background.A);
        Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        Play(list, list.Calls[..smoothed]);
        if (isMultisampled)
        {
            // A blit obeys the scissor test, so a clip left by the last call would cut the
            // picture. Depth is not copied; the calls that remain belong to passes without it.
            gl.Disable(EnableCap.ScissorTest);
            gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target);
            gl.BlitFramebuffer(0, 0, list.Width, list.Height, 0, 0, list.Width, list.Height,
                ClearBufferMask.ColorBufferBit, BlitFramebufferFilter.Nearest);
        }
        else if (smoothed > 0)
            filter?.Apply(list.Width, list.Height);
        Play(list, list.Calls[smoothed..]);
        // Each draw counts as a picture for the caches, those into textures included.
        meshes.EndPicture();
        textures.EndPicture();
    }

    /// <summary>Up to the last solid thing, since only those have hard edges. The filter would blur text, so it stops after the world.</summary>
    static int CallsToSmooth(DrawList list, bool worldOnly)
    {
        var count = list.Calls.Length;
        // Trims from the end only: ten calls with depth followed by five of flat text give 10,
        // while flat calls before the last solid one stay in. With worldOnly, passes whose Eye.W
        // is 0 are trimmed as well.
        while (count > 0 && list.Calls[count - 1].Pass is var pass
            && (!list.Passes[pass].HasDepth || worldOnly && list.Passes[pass].Eye.W == 0))
            count--;
        return count;
    }

    void Play(DrawList list, ReadOnlySpan<DrawCall> calls)
    {
        (int Pass, SurfaceProgram? Program, bool IsHazy) current = (-1, null, false);
        foreach (ref readonly var call in calls)
        {
            ref readonly var pass = ref list.Passes[call.Pass];
            // A later pass with depth starts afresh, so it is not hidden by earlier ones. Pass 0
            // relies on the clearing in Draw. This must precede SetUp, since Clear changes the
            // scissor and depth mask.
            if (call.Pass != current.Pass && pass.HasDepth && call.Pass > 0)
                Clear(ClearBufferMask.DepthBufferBit);
            var program = ProgramFor(ShadingOf(call.Surface, pass));
            if (current != (call.Pass, program, call.Surface.IsHazy))
                program.Use(pass, call.Surface.IsHazy);
            current = (call.Pass, program, call.Surface.IsHazy);

            program.Place(call);
            SetUp(call, pass.HasDepth, list);
            // The offset is in bytes: a first index of 6 starts at byte 24.
            gl.DrawElements(PrimitiveType.Triangles, (uint)call.IndexCount, DrawElementsType.UnsignedInt, (void*)(call.FirstIndex * sizeof(int)));
        }
    }

    void SetUp(in DrawCall call, bool hasDepth, DrawList list)
    {
        var (low, high) = (Vector2.Round(call.Clip.Min), Vector2.Round(call.Clip.Max));
        // A clip turned inside out becomes empty; a negative size cast to uint would become huge.
        gl.Scissor((int)low.X, (int)low.Y, (uint)MathF.Max(high.X - low.X, 0), (uint)MathF.Max(high.Y - low.Y, 0));
        Switch(EnableCap.ScissorTest, call.Clip != new Rect(0, 0, list.Width, list.Height));
        Switch(EnableCap.DepthTest, hasDepth);
        Switch(EnableCap.Blend, call.Surface.IsTransparent);
        Switch(EnableCap.CullFace, !call.Surface.IsDoubleSided);
        // Transparent surfaces are still tested against depth but do not write it, so they cannot
        // hide what is drawn after them.
        gl.DepthMask(!call.Surface.IsTransparent);
        // Mirroring reverses the winding, and without the swap culling would remove the wrong
        // side.
        gl.FrontFace(call.IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        if (call.Surface.Texture is { } texture)
            textures[texture].Bind(texture);
        (call.Mesh == null ? streamed : meshes[call.Mesh]).Bind();
    }

    void Clear(ClearBufferMask what)
    {
        // OpenGL limits a clear to the scissor area and skips depth while its mask is off.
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

    /// <summary>
    /// Stepped is added only for lit surfaces in high detail whose pass is not lit per vertex;
    /// unlit ones ignore both conditions.
    /// </summary>
    static Shading ShadingOf(Surface surface, in DrawPass pass) =>
        (surface.Texture != null ? Shading.Textured : Shading.Plain)
        | (!surface.IsLit ? Shading.Plain : pass.Light.IsPerVertex || !Display.IsHighDetail ? Shading.Lit : Shading.Lit | Shading.Stepped);
}
