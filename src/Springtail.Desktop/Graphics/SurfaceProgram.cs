/*
 * Wraps one variant of the surface shaders and uploads its uniforms. Use selects the program and
 * sets what a whole pass shares, then Place sets what differs for each call. Uniform writes go to
 * the program in use, so Place must come after Use with no other program selected between them.
 */
using Silk.NET.OpenGL;

namespace Springtail.Desktop;

[Flags]
enum Shading { Plain = 0, Textured = 1, Lit = 2, Stepped = 4 }

/// <summary>The surface shaders, compiled with only the features that one kind of call needs.</summary>
sealed unsafe class SurfaceProgram(GL gl, Shading shading)
{
    /// <summary>
    /// A flags value prints as names joined by ", ", so Textured | Lit gives two features, while
    /// zero gives the single feature "Plain".
    /// </summary>
    readonly uint handle = Shaders.Link(gl, "Surface", shading.ToString().Split(", "));
    readonly Dictionary<string, int> uniforms = [];

    public void Use(in DrawPass pass, bool isHazy)
    {
        var light = pass.Light;
        gl.UseProgram(handle);
        Set("viewProjection", pass.ViewProjection);
        gl.Uniform4(Find("eye"), pass.Eye);
        gl.Uniform4(Find("haze"), isHazy ? light.Haze : Vector4.Zero);
        gl.Uniform2(Find("hazeRange"), isHazy ? light.HazeRange : Vector2.UnitY);
        gl.Uniform3(Find("sky"), light.Sky);
        gl.Uniform3(Find("equator"), light.Equator);
        gl.Uniform3(Find("ground"), light.Ground);
        gl.Uniform3(Find("towardsKey"), light.TowardsKey);
        gl.Uniform3(Find("key"), light.Key);
        gl.Uniform1(Find("lampCount"), light.LampCount);
        gl.Uniform4(Find("lampPlaces"), Illumination.MaxLamps, (float*)&light.LampPlaces);
        gl.Uniform4(Find("lampColors"), Illumination.MaxLamps, (float*)&light.LampColors);
    }

    public void Place(in DrawCall call)
    {
        Set("placement", call.Placement);
        Set("normalPlacement", call.NormalPlacement);
        gl.Uniform4(Find("tint"), call.Tint.R, call.Tint.G, call.Tint.B, call.Tint.A);
    }

    void Set(string name, Matrix4x4 matrix) => gl.UniformMatrix4(Find(name), 1, false, (float*)&matrix);

    /// <summary>
    /// Locations are looked up once. A uniform this variant lacks is remembered as -1, which OpenGL
    /// silently ignores.
    /// </summary>
    int Find(string name) => uniforms.TryGetValue(name, out var place) ? place : uniforms[name] = gl.GetUniformLocation(handle, name);
}
