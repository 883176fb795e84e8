/*
 * Binds the OpenGL entry points that the drawing code calls, and holds the constants passed to
 * them. Constructing a Gl runs the field initialisers, each of which asks Find for one address, so
 * a missing function fails the constructor and not some later draw. Find tries the system
 * library's exports first and then, except on macOS, the platform's own lookup function. The calls
 * act on the context and on whatever is bound in it, so callers bind a texture or buffer before
 * changing it. ReadText serves both the software check made during construction and
 * DescribeDevice, which needs no instance.
 */
using System.Runtime.InteropServices;

namespace Lumora.Desktop;

/// <summary>
/// The OpenGL calls the painter makes. Raylib's own layer has no stencil, multisampled targets or 32-bit indices.
/// Create it once the window is open.
/// </summary>
internal sealed unsafe class Gl
{
    /// <summary>
    /// These values go to the driver as plain integers, so the compiler cannot tell one kind from
    /// another: Lines and One are both 1, and only the parameter they are passed to gives them
    /// meaning.
    /// </summary>
    public const int Lines = 0x0001;
    public const int Triangles = 0x0004;
    public const int UnsignedByte = 0x1401;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const int Rgba = 0x1908;
    public const int Rgb8 = 0x8051;
    public const int Rgba8 = 0x8058;
    public const int Red = 0x1903;
    public const int Red8 = 0x8229;
    public const int UnpackAlignment = 0x0CF5;
    public const int PackAlignment = 0x0D05;
    /// <summary>
    /// Takes four integers through TexParameteriv, one source channel for each of red, green, blue
    /// and alpha. GpuTexture names Red four times, so a coverage byte of 128 is sampled as
    /// half-strength premultiplied white.
    /// </summary>
    public const int SwizzleRgba = 0x8E46;
    public const int DepthStencil = 0x88F0;
    public const int Blend = 0x0BE2;
    public const int DepthTest = 0x0B71;
    public const int StencilTest = 0x0B90;
    public const int ScissorTest = 0x0C11;
    public const int CullFace = 0x0B44;
    public const int Clockwise = 0x0900;
    public const int CounterClockwise = 0x0901;
    /// <summary>
    /// The three bits may be joined in one mask for Clear or BlitFramebuffer: colour, depth and
    /// stencil together are 0x4500.
    /// </summary>
    public const int ColorBit = 0x4000;
    public const int DepthBit = 0x0100;
    public const int StencilBit = 0x0400;
    public const int One = 0x0001;
    /// <summary>
    /// With One as the source factor this gives source + target × (1 − source alpha), which is
    /// right only for colours already multiplied by their alpha.
    /// </summary>
    public const int OneMinusSourceAlpha = 0x0303;
    public const int Equal = 0x0202;
    public const int LessOrEqual = 0x0203;
    public const int NotEqual = 0x0205;
    public const int Always = 0x0207;
    public const int Keep = 0x1E00;
    public const int Replace = 0x1E01;
    public const int Increment = 0x1E02;
    public const int Decrement = 0x1E03;
    public const int Texture2D = 0x0DE1;
    public const int MagnifyFilter = 0x2800;
    public const int MinifyFilter = 0x2801;
    public const int WrapAcross = 0x2802;
    public const int WrapUp = 0x2803;
    /// <summary>
    /// Added to the level the driver reckons before it picks a mipmap: with a bias of -0.4, level
    /// 1.3 becomes 0.9. It is a fraction, so it is set through TexParameterf.
    /// </summary>
    public const int LevelBias = 0x8501;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    /// <summary>
    /// Smooths within the one mipmap level nearest in size, where BetweenLevels also blends two
    /// neighbouring levels. Both are valid only for shrinking; as a magnify filter OpenGL rejects
    /// them.
    /// </summary>
    public const int NearestLevel = 0x2701;
    public const int BetweenLevels = 0x2703;
    public const int Repeat = 0x2901;
    public const int ClampToEdge = 0x812F;
    public const int VertexBuffer = 0x8892;
    public const int IndexBuffer = 0x8893;
    public const int StreamDraw = 0x88E0;
    public const int Framebuffer = 0x8D40;
    public const int DrawFramebuffer = 0x8CA9;
    public const int Renderbuffer = 0x8D41;
    public const int ColorAttachment = 0x8CE0;
    public const int DepthStencilAttachment = 0x821A;
    public const int DepthAttachment = 0x8D00;
    public const int Depth = 0x1902;
    public const int Depth16 = 0x81A5;
    /// <summary>
    /// Set to CompareToTexture, it makes a depth texture's sample return the outcome of a depth
    /// comparison in place of the stored depth.
    /// </summary>
    public const int CompareMode = 0x884C;
    public const int CompareToTexture = 0x884E;

    private const int VendorName = 0x1F00;
    private const int RendererName = 0x1F01;
    private const int VersionName = 0x1F02;

    /// <summary>
    /// Matched as case-sensitive parts of the renderer's name, so "llvmpipe" is found with a
    /// version after it. A match makes GpuTexture survey its pixels and halve mipmaps on the
    /// processor, so an entry here changes more than a label.
    /// </summary>
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "Software", "Basic Render"];

    /// <summary>
    /// The casts are unchecked: parameter types and order must match the C function exactly, or the
    /// call corrupts its arguments.
    /// </summary>
    public readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("glEnable");
    public readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("glDisable");
    public readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("glFinish");
    public readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("glFlush");
    public readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("glClear");
    public readonly delegate* unmanaged<float, float, float, float, void> ClearColor = (delegate* unmanaged<
        float,
        float,
        float,
        float,
        void>)Find("glClearColor");
    public readonly delegate* unmanaged<int, int, int, int, void> Viewport = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find("glViewport");
    public readonly delegate* unmanaged<int, int, int, int, void> Scissor = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void>)Find("glScissor");
    public readonly delegate* unmanaged<int, int, void> BlendFunc = (delegate* unmanaged<int, int, void>)Find(
        "glBlendFunc"
    );
    public readonly delegate* unmanaged<int, void> DepthFunc = (delegate* unmanaged<int, void>)Find("glDepthFunc");
    /// <summary>
    /// OpenGL's boolean is one byte, 0 or 1. The depth, colour and stencil masks limit Clear as
    /// well as drawing, so a depth mask of 0 leaves the depth buffer uncleared.
    /// </summary>
    public readonly delegate* unmanaged<byte, void> DepthMask = (delegate* unmanaged<byte, void>)Find("glDepthMask");
    public readonly delegate* unmanaged<byte, byte, byte, byte, void> ColorMask = (delegate* unmanaged<
        byte,
        byte,
        byte,
        byte,
        void>)Find("glColorMask");
    public readonly delegate* unmanaged<int, int, int, void> DrawArrays = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find("glDrawArrays");
    public readonly delegate* unmanaged<float, void> LineWidth = (delegate* unmanaged<float, void>)Find("glLineWidth");
    public readonly delegate* unmanaged<int, void> FrontFace = (delegate* unmanaged<int, void>)Find("glFrontFace");
    public readonly delegate* unmanaged<int, void> StencilMask = (delegate* unmanaged<int, void>)Find("glStencilMask");
    public readonly delegate* unmanaged<int, void> DrawBuffer = (delegate* unmanaged<int, void>)Find("glDrawBuffer");
    public readonly delegate* unmanaged<int, void> ReadBuffer = (delegate* unmanaged<int, void>)Find("glReadBuffer");
    public readonly delegate* unmanaged<int, int, int, void> StencilFunc = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find("glStencilFunc");
    public readonly delegate* unmanaged<int, int, int, void> StencilOp = (delegate* unmanaged<int, int, int, void>)Find(
        "glStencilOp"
    );
    /// <summary>
    /// The last argument is a byte offset into the bound index buffer, not an index number: to
    /// start at the sixth 32-bit index, pass 24.
    /// </summary>
    public readonly delegate* unmanaged<int, int, int, nint, void> DrawElements = (delegate* unmanaged<
        int,
        int,
        int,
        nint,
        void>)Find("glDrawElements");
    /// <summary>
    /// Writes rows from the bottom up, and is told nothing of the memory's length, so the caller
    /// must make room for the whole rectangle.
    /// </summary>
    public readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        int,
        int,
        void*,
        void>)Find("glReadPixels");
    public readonly delegate* unmanaged<int, uint*, void> GenTextures = (delegate* unmanaged<int, uint*, void>)Find(
        "glGenTextures"
    );
    public readonly delegate* unmanaged<int, uint, void> BindTexture = (delegate* unmanaged<int, uint, void>)Find(
        "glBindTexture"
    );
    public readonly delegate* unmanaged<int, int, int, void> TexParameteri = (delegate* unmanaged<
        int,
        int,
        int,
        void>)Find("glTexParameteri");
    public readonly delegate* unmanaged<int, int, int*, void> TexParameteriv = (delegate* unmanaged<
        int,
        int,
        int*,
        void>)Find("glTexParameteriv");
    /// <summary>
    /// The setting belongs to the context, not to a texture, so it outlasts the upload. At the
    /// usual alignment of 4 a row of 5 one-byte pixels is read as 8 bytes; GpuTexture sets 1 for
    /// such rows and puts 4 back.
    /// </summary>
    public readonly delegate* unmanaged<int, int, void> PixelStorei = (delegate* unmanaged<int, int, void>)Find(
        "glPixelStorei"
    );
    public readonly delegate* unmanaged<int, int, float, void> TexParameterf = (delegate* unmanaged<
        int,
        int,
        float,
        void>)Find("glTexParameterf");
    /// <summary>
    /// Allocates the level and copies the pixels before returning, so the caller may free them at
    /// once. TexSubImage2D only overwrites part of a level that already exists.
    /// </summary>
    public readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexImage2D");
    public readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("glTexSubImage2D");
    /// <summary>
    /// Writes the entire level without knowing the buffer's size; the level's dimensions, the
    /// format and the pack alignment decide how many bytes that is.
    /// </summary>
    public readonly delegate* unmanaged<int, int, int, int, void*, void> GetTexImage = (delegate* unmanaged<
        int,
        int,
        int,
        int,
        void*,
        void>)Find("glGetTexImage");
    public readonly delegate* unmanaged<int, void> GenerateMipmap = (delegate* unmanaged<int, void>)Find(
        "glGenerateMipmap"
    );
    /// <summary>
    /// Replaces the bound buffer's whole store, its size given in bytes. BufferSubData must stay
    /// within the store made here.
    /// </summary>
    public readonly delegate* unmanaged<int, nint, void*, int, void> BufferData = (delegate* unmanaged<
        int,
        nint,
        void*,
        int,
        void>)Find("glBufferData");
    public readonly delegate* unmanaged<int, nint, nint, void*, void> BufferSubData = (delegate* unmanaged<
        int,
        nint,
        nint,
        void*,
        void>)Find("glBufferSubData");
    public readonly delegate* unmanaged<int, uint, void> BindBuffer = (delegate* unmanaged<int, uint, void>)Find(
        "glBindBuffer"
    );
    public readonly delegate* unmanaged<int, uint*, void> GenBuffers = (delegate* unmanaged<int, uint*, void>)Find(
        "glGenBuffers"
    );
    public readonly delegate* unmanaged<int, uint, void> BindFramebuffer = (delegate* unmanaged<int, uint, void>)Find(
        "glBindFramebuffer"
    );
    public readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glGenRenderbuffers");
    /// <summary>
    /// Names of 0 are ignored, here and in DeleteFramebuffers, which lets GpuTexture.Dispose call
    /// both for a texture that never became a target.
    /// </summary>
    public readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteRenderbuffers");
    public readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers = (delegate* unmanaged<
        int,
        uint*,
        void>)Find("glDeleteFramebuffers");
    public readonly delegate* unmanaged<int, uint, void> BindRenderbuffer = (delegate* unmanaged<int, uint, void>)Find(
        "glBindRenderbuffer"
    );
    /// <summary>
    /// A sample count of 0 gives an ordinary buffer, which is how GpuTexture.AsTarget uses it.
    /// </summary>
    public readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorageMultisample =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("glRenderbufferStorageMultisample");
    public readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer = (delegate* unmanaged<
        int,
        int,
        int,
        uint,
        void>)Find("glFramebufferRenderbuffer");
    public readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D = (delegate* unmanaged<
        int,
        int,
        int,
        uint,
        int,
        void>)Find("glFramebufferTexture2D");
    public readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> BlitFramebuffer =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("glBlitFramebuffer");
    public readonly delegate* unmanaged<int, float, float, float, float, void> Uniform4f = (delegate* unmanaged<
        int,
        float,
        float,
        float,
        float,
        void>)Find("glUniform4f");
    /// <summary>
    /// The byte asks for transposing. Matrix4x4 lies in memory row by row with its translation in
    /// floats 12 to 14, just where OpenGL's column order expects it, so 0 suits a shader that
    /// multiplies matrix by vector.
    /// </summary>
    public readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix4fv = (delegate* unmanaged<
        int,
        int,
        byte,
        Matrix4x4*,
        void>)Find("glUniformMatrix4fv");

    /// <summary>Whether the processor does the drawing, for want of a graphics card or its driver.</summary>
    public bool IsSoftware { get; } = ReadText(RendererName) is var name && SoftwareRenderers.Any(name.Contains);

    /// <summary>For the bound texture.</summary>
    public void SetSampling(int minify, int magnify, int wrap)
    {
        // A minify filter that uses mipmaps needs the full chain of levels, or the texture samples
        // as incomplete; GpuTexture.Refresh therefore makes the levels before it calls this.
        TexParameteri(Texture2D, MinifyFilter, minify);
        TexParameteri(Texture2D, MagnifyFilter, magnify);
        TexParameteri(Texture2D, WrapAcross, wrap);
        TexParameteri(Texture2D, WrapUp, wrap);
    }

    public void Switch(int capability, bool on) => (on ? Enable : Disable)(capability);

    /// <summary>
    /// Needs a current context, though no Gl.
    /// </summary>
    public static GraphicsDevice DescribeDevice() =>
        new()
        {
            Api = "OpenGL",
            Name = ReadText(RendererName),
            Vendor = ReadText(VendorName),
            DriverVersion = ReadText(VersionName),
        };

    /// <summary>
    /// Static, and finding glGetString for itself, because IsSoftware's initialiser cannot use
    /// instance members. The text belongs to the driver and is copied, not freed; a null answer, as
    /// without a current context, becomes empty text.
    /// </summary>
    private static string ReadText(int name) =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<int, nint>)Find("glGetString"))(name)) ?? "";

    private static nint Find(string name)
    {
        // macOS has no lookup function here, since its framework exports its functions directly.
        var (file, lookup) =
            OperatingSystem.IsWindows() ? ("opengl32.dll", "wglGetProcAddress")
            : OperatingSystem.IsMacOS() ? ("/System/Library/Frameworks/OpenGL.framework/OpenGL", null)
            : ("libGL.so.1", "glXGetProcAddressARB");
        // Loading again returns the library already loaded, and it is not freed, so the addresses
        // handed out stay valid.
        var library = NativeLibrary.Load(file);
        if (NativeLibrary.TryGetExport(library, name, out var address))
            return address;
        // On Windows the exports cover only the oldest functions: glClear is found above, while
        // glGenBuffers must be asked for here. The order matters, as wglGetProcAddress returns
        // null for those old ones, and for any name while no context is current.
        if (lookup is not null)
        {
            // The lookup expects a C string, hence the added zero byte, and the array is pinned so
            // that it cannot move during the call.
            var ask = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, lookup);
            fixed (byte* text = System.Text.Encoding.ASCII.GetBytes(name + '\0'))
                address = ask(text);
        }
        // A failed export search leaves the address 0, so macOS, which skips the lookup, reaches
        // this same check.
        return address != 0 ? address : throw new NotSupportedException($"OpenGL 3.3 is needed: {name} is missing.");
    }
}
