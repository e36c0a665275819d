/*
 * Checks that after a change of screen size the atlas reuses its first page and drops the second,
 * which is watched through a weak reference.
 */
using System.Runtime.CompilerServices;

namespace Springtail.Engine.Tests;

public sealed class AtlasTests : IDisposable
{
    static readonly VectorSprite dot = new(new VectorArt(4, 4).Fill(VectorPath.Box(0, 0, 4, 4), Color.White));

    readonly TestStage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Starting_over_writes_the_first_page_again_and_lets_the_others_go()
    {
        var (first, second) = FillTwoPagesThenResize();
        // An object with a finalizer outlives the first collection, so a second one is needed
        // after the finalizers have run.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.False(second.IsAlive);
        Assert.Same(first, UIAtlas.Find(dot, new(8)).Texture);
    }

    /// <summary>Out of line, so that no local of the test holds the second page.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static (Texture First, WeakReference Second) FillTwoPagesThenResize()
    {
        UIAtlas.Tidy();
        var first = UIAtlas.Find(dot, new(1200)).Texture;
        var second = UIAtlas.Find(dot, new(1201)).Texture;
        // Without two separate pages the test would prove nothing.
        Assert.NotSame(first, second);

        Screen.Resize(Screen.Width + 100, Screen.Height);
        UIAtlas.Tidy();
        return (first, new(second));
    }
}
