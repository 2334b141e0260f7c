/*
 * Compiles a vertex and a fragment shader, read from embedded resources that share one name, and
 * links them into a GL program that the caller then owns.
 */
using Silk.NET.OpenGL;

namespace Warden.Desktop;

/// <summary>Builds programs from the embedded shader files.</summary>
internal static class Shaders
{
    public static string Source(string file)
    {
        using var reader = new StreamReader(typeof(Shaders).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    public static uint Link(GL gl, string name, string preamble = "")
    {
        uint program = gl.CreateProgram();

        void Attach(ShaderType type, string file)
        {
            uint shader = gl.CreateShader(type);
            // GLSL wants the version line before all else, and the preamble's definitions must
            // precede the file that uses them.
            gl.ShaderSource(shader, "#version 330 core\n" + preamble + Source(file));
            gl.CompileShader(shader);
            if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
                throw new InvalidOperationException($"{file} did not compile: {gl.GetShaderInfoLog(shader)}");
            gl.AttachShader(program, shader);
            // While attached, the shader is only flagged for deletion; GL frees it once the
            // program lets go of it.
            gl.DeleteShader(shader);
        }

        Attach(ShaderType.VertexShader, name + ".vert");
        Attach(ShaderType.FragmentShader, name + ".frag");
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The {name} shader did not link: {gl.GetProgramInfoLog(program)}");
        return program;
    }
}
