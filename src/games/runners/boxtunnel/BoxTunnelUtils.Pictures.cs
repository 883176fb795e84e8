namespace Lumora.Games.Runners.BoxTunnel;

public static partial class BoxTunnelUtils
{
    /// <summary>Pictures of the screen, as textures or PNG files.</summary>
    public static class ScreenShot
    {
        private const int ScreenWidthPerHalving = 800;
        private const int BytesPerPixel = 4;

        /// <summary>The screen's lower left corner of the given size, halved once for every 800 pixels of screen width.</summary>
        public static Texture CaptureCustomScreenshot(int width, int height)
        {
            var screen = ScreenCapture.Take();
            var halvings = screen.Width / ScreenWidthPerHalving;
            return Shrunk(Corner(screen, width, height), halvings);
        }

        public static byte[] CaptureScreenshot() => Opaque(ScreenCapture.Take()).EncodePng();

        public static byte[] CaptureScreenshot(int width, int height) =>
            Corner(ScreenCapture.Take(), width, height).EncodePng();

        /// <summary>The rectangle from the lower left corner, as far as the screen reaches, without transparency.</summary>
        private static Texture Corner(Texture screen, int width, int height)
        {
            var (w, h) = (Math.Clamp(width, 1, screen.Width), Math.Clamp(height, 1, screen.Height));
            var corner = new Texture(w, h);
            var from = screen.Pixels;
            var to = corner.Pixels;
            for (var y = 0; y < h; y++)
            {
                var row = (screen.Height - h + y) * screen.Width * BytesPerPixel;
                from.Slice(row, w * BytesPerPixel).CopyTo(to.Slice(y * w * BytesPerPixel));
            }
            return Opaque(corner);
        }

        /// <summary>Each block of 2^halvings pixels on a side averaged into one, as a smaller level of detail.</summary>
        private static Texture Shrunk(Texture source, int halvings)
        {
            var block = 1 << halvings;
            var (w, h) = (Math.Max(source.Width >> halvings, 1), Math.Max(source.Height >> halvings, 1));
            var shrunk = new Texture(w, h);
            var from = source.Pixels;
            var to = shrunk.Pixels;
            for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
            for (var channel = 0; channel < BytesPerPixel; channel++)
            {
                var (sum, count) = (0, 0);
                for (var by = y * block; by < Math.Min((y + 1) * block, source.Height); by++)
                for (var bx = x * block; bx < Math.Min((x + 1) * block, source.Width); bx++)
                {
                    sum += from[(by * source.Width + bx) * BytesPerPixel + channel];
                    count++;
                }
                to[(y * w + x) * BytesPerPixel + channel] = (byte)(sum / Math.Max(count, 1));
            }
            return shrunk;
        }

        private static Texture Opaque(Texture picture)
        {
            var pixels = picture.Pixels;
            for (var at = BytesPerPixel - 1; at < pixels.Length; at += BytesPerPixel)
                pixels[at] = byte.MaxValue;
            picture.MarkChanged();
            return picture;
        }
    }

    /// <summary>Tinting, masking and layering of pixel lists.</summary>
    public static class TextureUtil
    {
        public static void Colorize(Color[] pixels, Color tint)
        {
            for (var i = 0; i < pixels.Length; i++)
            {
                var p = pixels[i];
                pixels[i] = new(p.R - (1 - tint.R), p.G - (1 - tint.G), p.B - (1 - tint.B), p.A);
            }
        }

        public static void Mask(Color[] pixels, Color[] maskPixels)
        {
            for (var i = 0; i < pixels.Length; i++)
            {
                var alpha = maskPixels[i].A;
                pixels[i] = alpha <= 0 ? Color.Clear : pixels[i].WithAlpha(alpha);
            }
        }

        /// <summary>Lays the top pixels over the bottom ones, each by its own alpha.</summary>
        public static void Paste(Color[] topPixels, Color[] bottomPixels)
        {
            for (var i = 0; i < bottomPixels.Length; i++)
            {
                var (top, bottom) = (topPixels[i], bottomPixels[i]);
                bottomPixels[i] = Color.Lerp(bottom, top, Math.Clamp(top.A, 0, 1));
            }
        }
    }

    /// <summary>What a camera sees.</summary>
    public static class RenderUtils
    {
        /// <summary>True when the renderer's bounding box reaches into the camera's view.</summary>
        public static bool IsVisibleFrom(Renderer renderer, Camera camera)
        {
            var box = renderer.Bounds;
            Span<Vector3> corners = stackalloc Vector3[8];
            var toCamera = camera.Node.Rotation.Inverted;
            for (var i = 0; i < corners.Length; i++)
            {
                var corner = new Vector3(
                    (i & 1) == 0 ? box.Min.X : box.Max.X,
                    (i & 2) == 0 ? box.Min.Y : box.Max.Y,
                    (i & 4) == 0 ? box.Min.Z : box.Max.Z
                );
                corners[i] = toCamera.Rotate(corner - camera.Node.Position);
            }
            // A box is out of view only when all its corners lie beyond one side of the view.
            for (var side = 0; side < 6; side++)
            {
                var allOutside = true;
                foreach (var corner in corners)
                    allOutside &= Beyond(camera, side, corner);
                if (allOutside)
                    return false;
            }
            return true;
        }

        private static bool Beyond(Camera camera, int side, Vector3 seen)
        {
            var half = camera.HalfSizeAt(camera.Orthographic ? 1 : seen.Z);
            return side switch
            {
                0 => seen.Z < camera.Near,
                1 => seen.Z > camera.Far,
                2 => seen.X < -half.X,
                3 => seen.X > half.X,
                4 => seen.Y < -half.Y,
                _ => seen.Y > half.Y,
            };
        }
    }
}
