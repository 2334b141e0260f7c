/*
 * Compiles the surface shader for one set of features and a lamp count, and feeds it what changes
 * from draw to draw. The variant becomes a preamble of definitions placed ahead of the shared GLSL
 * and the shader itself. Uniforms go to whichever program is current, so call Use before SetPose
 * or SetSurface.
 */
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using Silk.NET.OpenGL;

namespace Warden.Desktop;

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

    public SurfaceShader(GL gl, Variant variant)
    {
        this.gl = gl;
        string preamble = Preamble(variant) + Shaders.Source("view.glsl") + Shaders.Source("light.glsl");
        program = Shaders.Link(gl, "surface", preamble);

        // A uniform that a variant compiles away gets location -1, and GL silently ignores writes
        // to that.
        int Find(string name) => gl.GetUniformLocation(program, name);
        (world, tint, tiling) = (Find("world"), Find("tint"), Find("tiling"));
        (glow, finish) = (Find("glow"), Find("finish"));
        // The sampler's unit is stored in the program, so it needs setting only once, but the
        // program must be current.
        Use();
        gl.Uniform1(Find("shadows"), ShadowMap.Unit);
    }

    public void Use() => gl.UseProgram(program);

    public void SetPose(in Draw draw)
    {
        // A draw without bones is posed as if it had one, its world matrix, so both kinds fill the
        // same uniform array.
        var pose = draw.Bones ?? new ReadOnlySpan<Matrix4x4>(in draw.World);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(pose.Length, MostBones, "bones");
        fixed (float* first = MemoryMarshal.Cast<Matrix4x4, float>(pose))
            gl.UniformMatrix4(world, (uint)pose.Length, false, first);
    }

    public void SetSurface(in Draw draw)
    {
        var material = draw.Material;
        var color = material.Color * draw.Color;
        var offset = material.Offset + draw.TextureOffset;
        Set(tint, color, color.A);
        // The fourth number is 0 for additive blending and 1 for the rest, which lets one shader
        // serve both.
        Set(glow, draw.Glow, material.Blend == Blend.Additive ? 0 : 1);
        Set(finish, material.Rim, material.Gloss);
        gl.Uniform4(tiling, material.Tiling.X, material.Tiling.Y, offset.X, offset.Y);
    }

    private static string Preamble(Variant variant)
    {
        var text = new StringBuilder($"#define LAMPS {variant.Lamps}\n");
        text.Append($"#define MOST_BONES {MostBones}\n#define MOST_LAMPS {ViewBlock.MostLamps}\n");
        // The added ".0" makes the side a float literal in GLSL.
        text.Append($"#define SHADOW_SIDE {ShadowMap.Side}.0\n");
        foreach (var feature in Enum.GetValues<Features>())
        {
            // CrispShadows, for instance, becomes CRISP_SHADOWS. Each feature is defined as 1 or
            // 0, so GLSL must test its value and not whether it is defined.
            string name = JsonNamingPolicy.SnakeCaseUpper.ConvertName(feature.ToString());
            text.Append($"#define {name} {(variant.Has(feature) ? 1 : 0)}\n");
        }
        return text.ToString();
    }

    private void Set(int location, Color color, float fourth) =>
        gl.Uniform4(location, color.R, color.G, color.B, fourth);
}
