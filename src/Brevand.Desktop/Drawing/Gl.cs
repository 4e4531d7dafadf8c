/*
 * Holds OpenGL's constants and a table of native function pointers that the drawing code calls
 * directly. The static constructor fills the table once through Find, which asks the system's
 * OpenGL library first and the driver's lookup second. New and Upload wrap the two patterns that
 * need pointers to local data. The calls act on the OpenGL context current on the calling thread.
 */
using System.Runtime.InteropServices;

namespace Brevand.Desktop.Drawing;

/// <summary>
/// The few OpenGL calls that Raylib does not pass on: multisampling, depth comparison, 32-bit indices, uniform blocks.
/// </summary>
internal static unsafe class Gl
{
    /// <summary>
    /// These values are fixed by the OpenGL headers. Being constants, they are compiled into their
    /// users, and reading one does not run the static constructor.
    /// </summary>
    public const uint Triangles = 0x0004;
    public const uint UnsignedByte = 0x1401;
    public const uint UnsignedShort = 0x1403;
    public const uint UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    public const uint Red = 0x1903;
    public const uint Rgba = 0x1908;
    public const uint Rgba8 = 0x8058;
    public const uint DepthComponent = 0x1902;
    public const uint Depth16 = 0x81A5;
    public const uint Depth24 = 0x81A6;
    /// <summary>
    /// The two clear bits are flags and may be joined with | in one Clear.
    /// </summary>
    public const uint DepthBit = 0x0100;
    public const uint ColorBit = 0x4000;
    public const uint Clockwise = 0x0900;
    public const uint CounterClockwise = 0x0901;
    public const uint One = 1;
    public const uint OneMinusSourceAlpha = 0x0303;
    public const uint CullFace = 0x0B44;
    public const uint DepthTest = 0x0B71;
    public const uint Blend = 0x0BE2;
    public const uint PolygonOffsetFill = 0x8037;
    public const uint ArrayBuffer = 0x8892;
    public const uint IndexBuffer = 0x8893;
    public const uint UniformBuffer = 0x8A11;
    public const uint StreamDraw = 0x88E0;
    public const uint StaticDraw = 0x88E4;
    /// <summary>
    /// Reading and drawing have separate binding points, so that Blit can copy from one framebuffer
    /// to another.
    /// </summary>
    public const uint ReadFramebuffer = 0x8CA8;
    public const uint DrawFramebuffer = 0x8CA9;
    public const uint Renderbuffer = 0x8D41;
    public const uint Texture2D = 0x0DE1;
    public const uint MagFilter = 0x2800;
    public const uint MinFilter = 0x2801;
    public const uint WrapS = 0x2802;
    public const uint WrapT = 0x2803;
    public const uint SwizzleAlpha = 0x8E45;
    /// <summary>
    /// Setting this to CompareToTexture makes a depth texture answer a shadow sampler with the
    /// result of a comparison instead of the stored depth.
    /// </summary>
    public const uint CompareMode = 0x884C;
    public const uint CompareToTexture = 0x884E;
    public const uint Nearest = 0x2600;
    public const uint Linear = 0x2601;
    /// <summary>
    /// The mipmap filters suit MinFilter only, and need the smaller levels to exist, as
    /// GenerateMipmap makes them.
    /// </summary>
    public const uint LinearMipmapNearest = 0x2701;
    public const uint LinearMipmapLinear = 0x2703;
    public const uint Repeat = 0x2901;
    public const uint ClampToEdge = 0x812F;

    /// <summary>
    /// A pointer's type is its whole contract: parameters must match the native function in order
    /// and size, as no marshalling takes place. DepthMask takes its boolean as 0 or 1.
    /// </summary>
    public static readonly delegate* unmanaged<uint, void> Enable, Disable, Clear, FrontFace, DepthMask;
    public static readonly delegate* unmanaged<uint, void> DrawBuffer, ReadBuffer, GenerateMipmap;
    public static readonly delegate* unmanaged<uint, uint, void> BlendFunc, BindBuffer, BindRenderbuffer;
    public static readonly delegate* unmanaged<uint, uint, uint, void> BindBufferBase, TexParameter, UniformBlockBinding;
    public static readonly delegate* unmanaged<uint, byte*, uint> GetUniformBlockIndex;
    /// <summary>
    /// The Gen functions share one signature, which lets New take any of them.
    /// </summary>
    public static readonly delegate* unmanaged<int, uint*, void> GenBuffers, GenTextures, GenRenderbuffers, DeleteRenderbuffers;
    public static readonly delegate* unmanaged<float, float, void> PolygonOffset;
    public static readonly delegate* unmanaged<uint, nint, void*, uint, void> BufferData;
    /// <summary>
    /// With an index buffer bound, the last argument is an offset in bytes and not an index: index
    /// 300 lies at 1200 for 32-bit indices and at 600 for 16-bit ones.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, nint, void> DrawElements;
    public static readonly delegate* unmanaged<uint, int, uint, nint, int, void> DrawElementsInstanced;
    public static readonly delegate* unmanaged<uint, int, void*, void> GetUniform;
    /// <summary>
    /// The arguments are location, matrix count, a transpose flag and the first matrix.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrices;
    /// <summary>
    /// The second argument is the sample count; 0 gives ordinary storage, so Framebuffer uses this
    /// one call for both kinds.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint, int, int, void> RenderbufferStorage;
    public static readonly delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void> TexImage;
    public static readonly delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels;
    /// <summary>
    /// Two corners of the source come first, then two of the destination. Swapping the
    /// destination's Y values turns the picture over, as Framebuffer.FlipInto does. Between
    /// multisampled and plain buffers the sizes must agree.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void> Blit;

    // First runs on first use, when the window and its context exist.
    static Gl()
    {
        // A new call needs both a field above and an assignment here; a field left out stays null
        // and cannot be called.
        Enable = (delegate* unmanaged<uint, void>)Find("glEnable");
        Disable = (delegate* unmanaged<uint, void>)Find("glDisable");
        Clear = (delegate* unmanaged<uint, void>)Find("glClear");
        FrontFace = (delegate* unmanaged<uint, void>)Find("glFrontFace");
        DepthMask = (delegate* unmanaged<uint, void>)Find("glDepthMask");
        DrawBuffer = (delegate* unmanaged<uint, void>)Find("glDrawBuffer");
        ReadBuffer = (delegate* unmanaged<uint, void>)Find("glReadBuffer");
        GenerateMipmap = (delegate* unmanaged<uint, void>)Find("glGenerateMipmap");
        BlendFunc = (delegate* unmanaged<uint, uint, void>)Find("glBlendFunc");
        BindBuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindBuffer");
        BindRenderbuffer = (delegate* unmanaged<uint, uint, void>)Find("glBindRenderbuffer");
        BindBufferBase = (delegate* unmanaged<uint, uint, uint, void>)Find("glBindBufferBase");
        // The suffix picks the variant, here one integer value, and the pointer's type has to
        // follow it.
        TexParameter = (delegate* unmanaged<uint, uint, uint, void>)Find("glTexParameteri");
        GenBuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenBuffers");
        GenTextures = (delegate* unmanaged<int, uint*, void>)Find("glGenTextures");
        GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glGenRenderbuffers");
        DeleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Find("glDeleteRenderbuffers");
        PolygonOffset = (delegate* unmanaged<float, float, void>)Find("glPolygonOffset");
        BufferData = (delegate* unmanaged<uint, nint, void*, uint, void>)Find("glBufferData");
        DrawElements = (delegate* unmanaged<uint, int, uint, nint, void>)Find("glDrawElements");
        DrawElementsInstanced = (delegate* unmanaged<uint, int, uint, nint, int, void>)Find("glDrawElementsInstanced");
        GetUniformBlockIndex = (delegate* unmanaged<uint, byte*, uint>)Find("glGetUniformBlockIndex");
        UniformBlockBinding = (delegate* unmanaged<uint, uint, uint, void>)Find("glUniformBlockBinding");
        // This variant writes floats, and the caller must provide room for all the components of
        // the uniform.
        GetUniform = (delegate* unmanaged<uint, int, void*, void>)Find("glGetUniformfv");
        UniformMatrices = (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find("glUniformMatrix4fv");
        // The field's short name stands for the multisample form, which has the extra sample
        // argument.
        RenderbufferStorage = (delegate* unmanaged<uint, int, uint, int, int, void>)Find("glRenderbufferStorageMultisample");
        TexImage = (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)Find("glTexImage2D");
        ReadPixels = (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Find("glReadPixels");
        Blit = (delegate* unmanaged<int, int, int, int, int, int, int, int, uint, uint, void>)Find("glBlitFramebuffer");
    }

    /// <summary>Calls one of the Gen functions for a single name.</summary>
    public static uint New(delegate* unmanaged<int, uint*, void> generate)
    {
        // The function writes its result through the pointer; a local lives on the stack, so it
        // needs no pinning.
        uint name;
        generate(1, &name);
        return name;
    }

    public static void Upload<T>(uint target, uint buffer, ReadOnlySpan<T> data, uint usage) where T : unmanaged
    {
        // The buffer stays bound to the target afterwards. For IndexBuffer that binding is also
        // recorded in the current vertex array.
        BindBuffer(target, buffer);
        // Replaces the buffer's whole store, with its size in bytes. An empty span pins as null
        // with size 0, which leaves an empty store.
        fixed (T* first = data)
            BufferData(target, data.Length * sizeof(T), first, usage);
    }

    private static nint Find(string name)
    {
        // Loading again yields the same library, and it is not freed, so the pointers found in it
        // stay valid. A missing library throws, and so makes the static constructor fail.
        var library = NativeLibrary.Load(
            OperatingSystem.IsWindows() ? "opengl32.dll"
            : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
            : "libGL.so.1");
        // The order matters on Windows: opengl32.dll exports the OpenGL 1.1 calls, which
        // wglGetProcAddress does not return.
        if (NativeLibrary.TryGetExport(library, name, out var function))
            return function;

        // Newer calls are known only to the driver.
        var lookUp = NativeLibrary.GetExport(library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        return Marshal.GetDelegateForFunctionPointer<LookUp>(lookUp)(name);
    }

    /// <summary>
    /// Both lookups take a null-terminated string of single bytes, which LPStr supplies for these
    /// ASCII names.
    /// </summary>
    private delegate nint LookUp([MarshalAs(UnmanagedType.LPStr)] string name);
}
