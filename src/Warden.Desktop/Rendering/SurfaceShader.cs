using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Warden.Desktop;

/// <summary>What a draw asks of the shader. Each mix is compiled apart, so a feature left out costs nothing.</summary>
[Flags]
internal enum Features
{
    DepthOnly = 1,
    Skinned = 2,
    Textured = 4,
    Cutout = 8,
    Blended = 16,
    Lit = 32,
    Shadowed = 64,
    Lamplit = 128,
}

/// <summary>One variant of the shader that draws everything.</summary>
internal sealed unsafe class SurfaceShader
{
    private const int MostBones = 64;

    private readonly GL gl;
    private readonly uint program;
    private readonly int world;
    private readonly int tint;
    private readonly int tiling;
    private readonly int glow;
    private readonly int finish;
    private readonly int lampCount;

    public SurfaceShader(GL gl, Features features)
    {
        this.gl = gl;
        program = gl.CreateProgram();
        string preamble = Preamble(features) + Source("view.glsl");
        Attach(ShaderType.VertexShader, preamble + Source("surface.vert"));
        Attach(ShaderType.FragmentShader, preamble + Source("surface.frag"));
        gl.LinkProgram(program);
        if (gl.GetProgram(program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The shader for {features} failed: {gl.GetProgramInfoLog(program)}");

        int Find(string name) => gl.GetUniformLocation(program, name);
        (world, tint, tiling) = (Find("world"), Find("tint"), Find("tiling"));
        (glow, finish, lampCount) = (Find("glow"), Find("finish"), Find("lampCount"));
        Use();
        gl.Uniform1(Find("shadows"), ShadowMap.Unit);
    }

    public void Use() => gl.UseProgram(program);

    public void SetPose(in Draw draw)
    {
        var pose = draw.Bones ?? new ReadOnlySpan<Matrix4x4>(in draw.World);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(pose.Length, MostBones, "bones");
        fixed (float* first = MemoryMarshal.Cast<Matrix4x4, float>(pose))
            gl.UniformMatrix4(world, (uint)pose.Length, false, first);
    }

    public void SetSurface(in Draw draw, int lamps)
    {
        var material = draw.Material;
        var color = material.Color * draw.Color;
        var offset = material.Offset + draw.TextureOffset;
        Set(tint, color, color.A);
        Set(glow, draw.Glow, material.Blend == Blend.Additive ? 0 : 1);
        Set(finish, material.Rim, material.Gloss);
        gl.Uniform4(tiling, material.Tiling.X, material.Tiling.Y, offset.X, offset.Y);
        gl.Uniform1(lampCount, lamps);
    }

    private static string Preamble(Features features)
    {
        var text = new StringBuilder("#version 330 core\n");
        text.Append($"#define MOST_BONES {MostBones}\n#define MOST_LAMPS {ViewBlock.MostLamps}\n");
        foreach (var feature in Enum.GetValues<Features>())
        {
            string name = JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString());
            text.Append($"#define {name} {(features.HasFlag(feature) ? 1 : 0)}\n");
        }
        return text.ToString();
    }

    private static string Source(string file)
    {
        using var reader = new StreamReader(typeof(SurfaceShader).Assembly.GetManifestResourceStream(file)!);
        return reader.ReadToEnd();
    }

    private void Set(int location, Color color, float fourth) =>
        gl.Uniform4(location, color.R, color.G, color.B, fourth);

    private void Attach(ShaderType type, string source)
    {
        uint shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new InvalidOperationException($"The {type} failed: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(program, shader);
        gl.DeleteShader(shader);
    }
}
