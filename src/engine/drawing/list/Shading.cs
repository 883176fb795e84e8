/*
 * Turns model vertices into draw vertices: positions go through a matrix, texture coordinates into
 * a rectangle, and colours into four bytes. Unlit stores one colour twice, while Lit stores a
 * colour with sunlight and one with ambient light alone. Both finish in Pack, which works the
 * blend mode into the colour, so a change of blend means shading again. The target span must be at
 * least as long as the source.
 */
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Lumora.Engine;

/// <summary>Turns vertices into the window's form. Lighting each corner here spares a software renderer every pixel.</summary>
internal static class Shading
{
    /// <summary>The share of the ambient light that is lost from an upward face to an upright one.</summary>
    private const float AmbientFalloff = 0.1f;

    public static void Unlit(
        ReadOnlySpan<Vertex> from,
        Span<DrawVertex> to,
        in Matrix4x4 transform,
        Rect uv,
        Color tint,
        Blend blend
    )
    {
        for (var i = 0; i < from.Length; i++)
        {
            ref readonly var vertex = ref from[i];
            var color = Pack(Channels(vertex.Color) * Channels(tint), blend);
            to[i] = new(Vector3.Transform(vertex.Position, transform), uv.At(vertex.Uv), color, color);
        }
    }

    public static void Lit(
        ReadOnlySpan<Vertex> from,
        Span<DrawVertex> to,
        in Matrix4x4 transform,
        Rect uv,
        Color tint,
        Blend blend,
        Lighting lighting
    )
    {
        // Normals turn by the cofactors, which keeps them square to a stretched surface.
        var (x, y, z) = (transform.X.AsVector3(), transform.Y.AsVector3(), transform.Z.AsVector3());
        // Cross products flip under a mirroring matrix: scaled by (-1, 1, 1), a normal along +X
        // would stay at +X instead of turning to -X.
        var side = Mirrors(transform) ? -1 : 1;
        (x, y, z) = (Vector3.Cross(y, z) * side, Vector3.Cross(z, x) * side, Vector3.Cross(x, y) * side);
        // With no alpha in the lights, the UnitW added below makes the factor's alpha exactly 1,
        // so lighting leaves opacity alone.
        var (sun, ambient) = (Channels(lighting.Sun.WithAlpha(0)), Channels(lighting.Ambient.WithAlpha(0)));
        var toSun = -lighting.SunDirection;
        var (lit, shaded) = (0u, 0u);
        for (var i = 0; i < from.Length; i++)
        {
            ref readonly var vertex = ref from[i];
            // The corners of a flat face follow each other and look alike.
            if (i == 0 || vertex.Normal != from[i - 1].Normal || Channels(vertex.Color) != Channels(from[i - 1].Color))
            {
                var turned = x * vertex.Normal.X + y * vertex.Normal.Y + z * vertex.Normal.Z;
                var length = turned.Length();
                // A normal flattened to nothing counts as upward, since dividing by zero would
                // give NaN.
                var normal = length > 0 ? turned / length : Vector3.UnitY;
                var color = Channels(vertex.Color) * Channels(tint);
                var around = ambient * (1 + (normal.Y - 1) * AmbientFalloff) + Vector4.UnitW;
                lit = Pack(color * (around + sun * MathF.Max(0, Vector3.Dot(normal, toSun))), blend);
                shaded = Pack(color * around, blend);
            }
            to[i] = new(Vector3.Transform(vertex.Position, transform), uv.At(vertex.Uv), lit, shaded);
        }
    }

    /// <summary>
    /// The sign of the upper 3x3 determinant; a matrix flattened to zero volume does not count as
    /// mirroring.
    /// </summary>
    public static bool Mirrors(in Matrix4x4 m) =>
        Vector3.Dot(Vector3.Cross(m.X.AsVector3(), m.Y.AsVector3()), m.Z.AsVector3()) < 0;

    public static uint Pack(Color color, Blend blend) => Pack(Channels(color), blend);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static uint Pack(Vector4 color, Blend blend)
    {
        color = Vector4.ClampNative(color, Vector4.Zero, Vector4.One);
        var alpha = blend == Blend.Opaque ? 1 : color.W;
        // Colours are premultiplied: white at alpha 0.5 becomes 128 in all four bytes, or with
        // Additive 128, 128, 128 and 0.
        color = (color * alpha).WithElement(3, blend == Blend.Additive ? 0 : alpha);
        // Adding a half makes truncation round to nearest; after the clamp nothing exceeds 255, so
        // narrowing loses no bits.
        var whole = Vector128.ConvertToInt32Native((color * byte.MaxValue + new Vector4(0.5f)).AsVector128());
        var shorts = Vector128.Narrow(whole, whole);
        return Vector128.Narrow(shorts, shorts).AsUInt32().ToScalar();
    }

    /// <summary>
    /// Relies on Color being four floats in channel order, with alpha last.
    /// </summary>
    private static Vector4 Channels(Color color) => Unsafe.BitCast<Color, Vector4>(color);
}
