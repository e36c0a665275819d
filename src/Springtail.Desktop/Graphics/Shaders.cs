/*
 * Builds an OpenGL program from a vertex and a fragment shader stored as assembly resources,
 * putting the same header of defines before both. Link returns a program that the caller owns, or
 * throws with the driver's log on one line.
 */
using Silk.NET.OpenGL;

namespace Springtail.Desktop;

/// <summary>Compiles the shaders that are embedded in the program.</summary>
static class Shaders
{
    /// <summary>Links NAME.vert and NAME.frag, with each feature defined in capitals.</summary>
    public static uint Link(GL gl, string name, params IEnumerable<string> features)
    {
        var program = gl.CreateProgram();
        // GLSL wants the version line before everything else, so the defines follow it: "Lit"
        // becomes "#define LIT".
        var header = string.Concat(["#version 330 core\n", .. features.Select(feature => $"#define {feature.ToUpperInvariant()}\n")]);
        Attach(ShaderType.VertexShader, $"{name}.vert");
        Attach(ShaderType.FragmentShader, $"{name}.frag");
        gl.LinkProgram(program);
        return gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0
            ? program
            : throw new WindowException($"The graphics driver refused a shader: {gl.GetProgramInfoLog(program).ReplaceLineEndings(" ")}");

        void Attach(ShaderType type, string file)
        {
            using var source = new StreamReader(typeof(Shaders).Assembly.GetManifestResourceStream(file)!);
            var shader = gl.CreateShader(type);
            gl.ShaderSource(shader, header + source.ReadToEnd());
            gl.CompileShader(shader);
            gl.AttachShader(program, shader);
            // An attached shader is only marked for deletion here, and goes when the program does.
            gl.DeleteShader(shader);
        }
    }
}
