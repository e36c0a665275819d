/*
 * Records small scenes through DrawList and reads back the calls, vertices and indices to check
 * batching, culling, reuse between recordings and bending. xunit makes a new instance for each
 * test, so a test starts with its own stage and camera, and Dispose ends that stage afterwards.
 * Most tests add objects to the stage, call RecordScreen, change something and record again with
 * the same list, because what a list keeps from earlier recordings is what they probe. The rest
 * compare the camera's projections, decode captured pictures, or check that a destroyed camera can
 * be collected.
 */
using System.Runtime.CompilerServices;

namespace Springtail.Engine.Tests;

public sealed class DrawListTests : IDisposable
{
    /// <summary>
    /// Edges are 1 long and centred on the origin, so Bounds run from -0.5 to 0.5, and the expected
    /// edges below derive from that.
    /// </summary>
    static readonly Mesh cube = new MeshBuilder().Box(default, Vector3.One).Build();

    readonly TestStage stage = new();
    readonly SceneCamera camera;

    public DrawListTests() => camera = stage.Add(new SceneObject("Camera").At(0, 0, -10)).Add<SceneCamera>();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Small_meshes_share_a_call_and_those_out_of_sight_are_left_out()
    {
        // The cubes at -2, 0 and 2 are in view of the camera at z = -10, while the one at 500 is
        // far outside it. Their colours differ, so a single call also shows that colour alone does
        // not split a batch.
        foreach (var x in (float[])[-2, 0, 2, 500])
            stage.Add(new SceneObject("Cube").At(x, 0).With(new MeshView(cube, new() { Color = new(x, 1, 1) })));

        var call = Assert.Single(new DrawList().RecordScreen().Calls.ToArray());
        Assert.Equal(3 * cube.Indices.Length, call.IndexCount);
    }

    [Fact]
    public void A_batched_mesh_follows_its_object_as_it_moves_grows_changes_or_hides()
    {
        var stand = stage.Add(new SceneObject("Stand").With(new SceneObject("Cube").With(new MeshView(cube))));
        var (view, list) = (stand.GetInChildren<MeshView>()!, new DrawList());
        var half = cube.Bounds.Max.X;
        // An empty recording gives NaN instead of making Max throw. Expect(float.NaN) can then
        // match it, because tuples compare with Equals, under which NaN equals NaN.
        float RightEdge() => list.RecordScreen().Vertices.ToArray().Select(vertex => vertex.Position.X).DefaultIfEmpty(float.NaN).Max();

        // Each is drawn three times: once on the move, and then from what was kept while it stands still.
        void Expect(float edge) => Assert.Equal((edge, edge, edge), (RightEdge(), RightEdge(), RightEdge()));
        Expect(half);
        stand.Transform.LocalPosition = new(2, 0, 0);
        Expect(2 + half);
        view.Transform.LocalScale = new(3, 1, 1);
        // The scale stretches the cube about its own origin and the stand then moves it: 2 + 3 *
        // 0.5 = 3.5.
        Expect(2 + 3 * half);
        view.Mesh = new MeshBuilder().Box(default, new(4, 1, 1)).Build();
        // The new box is 4 wide, so its half width is 2 and the edge lies at 2 + 3 * 2 = 8, with
        // the earlier scale and move still in force.
        Expect(2 + 3 * 2);
        view.Owner.SetActive(false);
        Expect(float.NaN);
    }

    [Fact]
    public void A_mirrored_mesh_has_its_corners_taken_the_other_way_round_so_that_its_fronts_still_face_out()
    {
        var view = stage.Add(new SceneObject("Cube").With(new MeshView(cube))).Get<MeshView>()!;
        var list = new DrawList();

        Assert.Equal(cube.Indices, list.RecordScreen().Indices.ToArray());
        // A negative scale on one axis reverses the winding of a triangle. The expected indices
        // swap the last two corners of each, so 0, 1, 2 becomes 0, 2, 1.
        view.Transform.LocalScale = new(-1, 1, 1);
        Assert.Equal(cube.Indices.Chunk(3).SelectMany(corners => new[] { corners[0], corners[2], corners[1] }), list.RecordScreen().Indices.ToArray());
    }

    [Fact]
    public void A_bent_mesh_is_bent_again_only_when_what_bends_it_or_its_place_changes()
    {
        var mat = stage.Add(new SceneObject("Mat").With(new Sag { Mesh = cube })).Get<Sag>()!;
        var list = new DrawList();
        float Bottom() => list.RecordScreen().Vertices.ToArray().Min(vertex => vertex.Position.Y);

        // Tuple elements are evaluated from left to right, so Bends is read after both recordings:
        // two recordings, one bend.
        Assert.Equal((cube.Bounds.Min.Y, cube.Bounds.Min.Y, 1), (Bottom(), Bottom(), mat.Bends));
        mat.Depth = 0.25f;
        Assert.Equal((cube.Bounds.Min.Y - 0.25f, 2), (Bottom(), mat.Bends));
        mat.Transform.LocalPosition = new(0, 1, 0);
        // The move up by 1 and the sag of 0.25 leave the bottom at -0.5 + 0.75 = 0.25, and the
        // move alone costs one more bend.
        Assert.Equal((cube.Bounds.Min.Y + 0.75f, 3), (Bottom(), mat.Bends));
        // Nothing has changed since the last recording, so the count stays at 3.
        Assert.Equal((cube.Bounds.Min.Y + 0.75f, 3), (Bottom(), mat.Bends));
    }

    sealed class Sag : BendingMeshView
    {
        public float Depth { get; set; }
        public int Bends { get; private set; }

        /// <summary>
        /// Carries Depth, so that a new depth shows up as a new state and leads to another bend.
        /// </summary>
        protected override Vector4? BendState => new(Depth, 0, 0, 0);

        protected override void Bend(Span<Vertex> vertices)
        {
            // Counts the calls, which is how the test tells a fresh bend from a reused one.
            Bends++;
            foreach (ref var vertex in vertices)
                vertex.Position -= new Vector3(0, Depth, 0);
        }
    }

    [Fact]
    public void A_cloth_is_drawn_where_its_sheet_is_in_every_frame_between_steps_too()
    {
        var sheet = stage.Add(new SceneObject("Washing").With(new ClothSheet())).Get<ClothSheet>()!;
        var corner = new Vector2(0.5f, -1);
        stage.Frames(3);
        var seen = new List<Vector3>();
        for (var frame = 0; frame < 4; frame++)
        {
            stage.Frames();
            seen.Add(sheet.Follow(corner));
        }

        // Four frames must give four different positions. A sheet that moved only on whole
        // simulation steps would repeat a position in a frame without a step.
        Assert.Equal(seen.Count, seen.Distinct().Count());
    }

    [Fact]
    public void A_shifted_lens_draws_a_point_where_the_camera_says_it_is()
    {
        camera.LensShift = new(0.1f, 0.2f);
        camera.Transform.LocalEulerAngles = new(5, -10, 0);
        var point = new Vector3(1, 2, 3);

        // Clip coordinates divided by W run from -1 to 1, while the viewport runs from 0 to 1,
        // hence the + 1 and / 2 below: 0 maps to 0.5.
        var (viewport, clip) = (camera.WorldToViewport(point), Vector4.Transform(point, camera.ViewProjection));

        Assert.True(Vector2.Distance(viewport.XY(), (clip.AsVector2() / clip.W + Vector2.One) / 2) < 1e-4f);
        Assert.True(Vector3.Distance(point, camera.ViewportToWorld(viewport)) < 1e-3f);
    }

    [Fact]
    public void Recording_a_busy_frame_allocates_nothing()
    {
        stage.Add(new SceneObject("Ground").At(0, -2).With(new ShadowCatcher()));
        stage.Add(new SceneObject("Busy").With(
            new MeshView(cube), new ShadowView(), new TrailView(), new ParticleEmitter { Burst = 20, Lifetime = 9, PlayOnEnable = true },
            new ClothSheet(), new ClothView { Mesh = cube }));
        stage.Frames(5);
        // Two recordings come first so that the list's buffers have grown to the size of this
        // scene before anything is measured.
        var list = new DrawList().RecordScreen().RecordScreen();

        var before = GC.GetAllocatedBytesForCurrentThread();
        list.RecordScreen();

        // The second argument is read before Assert.Equal runs, so the assertion's own allocations
        // are not counted. The counter covers this thread alone.
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        Assert.Equal(2, list.Calls.Length);
    }

    [Fact]
    public void A_headless_capture_has_the_size_asked_for_and_survives_as_a_file()
    {
        var file = Capture.OfScreen(10, 10, 64, 32).EncodePng();

        var picture = Texture.Decode(file)!;

        Assert.Equal((64, 32, camera.Background.Packed), (picture.Width, picture.Height, picture.Pixels[0]));
        // Forty bytes hold the PNG signature and header (8 + 25 bytes) and a little more, so the
        // size is readable but the picture is cut off. Decode answers null instead of throwing.
        Assert.Null(Texture.Decode(file.AsSpan(0, 40)));
        Assert.Null(Texture.Decode(new Texture(Texture.LargestDecodedSide + 1, 1).EncodePng()));
    }

    [Fact]
    public void A_picture_keeps_nothing_alive_of_what_it_showed()
    {
        var shown = PhotographAndDestroy();
        // Finalizers run between the two collections, so that whatever they release can be
        // collected by the second.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(shown.IsAlive);
    }

    /// <summary>Out of line, so that no local of the test holds the camera.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    WeakReference PhotographAndDestroy()
    {
        var viewer = stage.Add(new SceneObject("Viewer").At(0, 0, -10).With(new MeshView(cube))).Add<SceneCamera>();
        viewer.Priority = 1;
        Capture.OfScreen();
        viewer.Owner.Destroy();
        // Destroy takes effect at the end of a frame, so frames must pass before the camera is
        // gone from the stage.
        stage.Frames(2);
        return new(viewer);
    }
}
