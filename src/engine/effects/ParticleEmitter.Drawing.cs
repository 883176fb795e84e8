/*
 * Turns the live particles into bounds and draw calls, reading their state without changing it.
 * Draw picks one of two paths: a mesh gets a surface call per particle, while pictures become
 * camera-facing quads gathered in the shared scratch lists and sent in one call. Both paths and
 * the bounds add Anchor to the stored positions, which are relative to the node when the emitter
 * follows it, and take size, angle and colour from the helpers at the end.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Lumora.Engine;

public sealed partial class ParticleEmitter
{
    private const int DotPixels = 64;

    private static readonly Vector3 TumbleAxis = new(1, 0.6f, 0.3f);
    private static readonly Sprite Dot = new(
        Texture.Painted(
            DotPixels,
            DotPixels,
            static canvas =>
            {
                using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
                // The radius of 31 leaves a clear pixel at each edge for the smoothed outline.
                canvas.DrawCircle(DotPixels / 2, DotPixels / 2, DotPixels / 2 - 1, paint);
            }
        )
    );

    private Material? _material;

    public override Bounds Bounds
    {
        get
        {
            if (Count == 0)
                return new(Node.Position, Vector3.Zero);
            var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
            {
                // The full size, not half, so a turned picture's corners stay inside: a square's
                // reach only about 0.71 of it.
                var reach = new Vector3(SizeOf(particle));
                (min, max) = (Vector3.Min(min, particle.Position - reach), Vector3.Max(max, particle.Position + reach));
            }
            return Bounds.Between(min + Anchor, max + Anchor);
        }
    }

    public override void Draw(IDrawSurface surface)
    {
        if (Mesh is not null)
            DrawMeshes(surface, Mesh);
        else
            DrawPictures(surface, Sprite ?? Dot);
    }

    private void DrawPictures(IDrawSurface surface, Sprite sprite)
    {
        var (quads, uv, anchor) = (BeginDrawing(surface), sprite.Uv, Anchor);
        var view = surface.Camera?.Node.Rotation ?? Quaternion.Identity;
        // The longer side becomes 1, so a 64 by 32 region gives (1, 0.5) and Size measures the
        // longer side.
        var shape = sprite.Region.Size / MathF.Max(sprite.Region.Width, sprite.Region.Height);
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            // The angle is that of the picture's right side, hence the 90 less: flying straight up
            // on screen is 90, which leaves it upright at 0.
            var angle = PointsAhead ? view.Inverted.Rotate(particle.Velocity).XY.Angle - 90 : AngleOf(particle);
            var (across, half) = (Vector2.FromAngle(angle), shape * SizeOf(particle) / 2);
            var right = view.Rotate(across.WithZ(0)) * half.X;
            // Flutter squashes the height by a cosine: edge-on at 90 degrees, upside down at 180.
            var up = view.Rotate(across.Perpendicular.WithZ(0)) * half.Y * Maths.Cos(particle.Flutter * particle.Age);
            var (middle, color) = (particle.Position + anchor, ColorOf(particle));
            // CloseQuad relies on this order: bottom left, top left, bottom right, top right.
            quads.Vertices.AddRange(
                new Vertex(middle - right - up, uv.Min, color),
                new Vertex(middle - right + up, new(uv.Left, uv.Top), color),
                new Vertex(middle + right - up, new(uv.Right, uv.Bottom), color),
                new Vertex(middle + right + up, uv.Max, color)
            );
            quads.CloseQuad();
        }
        quads.DrawOn(surface, sprite.Texture, Color);
    }

    private void DrawMeshes(IDrawSurface surface, Mesh mesh)
    {
        _material ??= new();
        _material.Blend = Additive ? Blend.Additive : Blend.Opaque;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(_particles))
        {
            var pose =
                Matrix4x4.CreateScale(SizeOf(particle))
                * Matrix4x4.CreateFromQuaternion(Quaternion.Around(TumbleAxis, AngleOf(particle)));
            surface.Transform = pose with { Translation = particle.Position + Anchor };
            // The emitter's Color is multiplied in here; pictures get it as the tint of DrawOn
            // instead.
            _material.Color = Color * ColorOf(particle);
            surface.Mesh(mesh, _material);
        }
    }

    private static float AngleOf(in Particle particle) => particle.Angle + particle.Spin * particle.Age;

    private static float LifeShare(in Particle particle) => Maths.InverseLerp(0, particle.Lifetime, particle.Age);

    /// <summary>
    /// Without a curve the factor is 1; the node's scale is already in Size since Emit.
    /// </summary>
    private float SizeOf(in Particle particle) => particle.Size * (SizeOverLife?.Evaluate(LifeShare(particle)) ?? 1);

    private Color ColorOf(in Particle particle) =>
        particle.Color * (ColorOverLife?.Evaluate(LifeShare(particle)) ?? Color.White);
}
