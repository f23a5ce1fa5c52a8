using SkiaSharp;

namespace Brindlemoor.Platform.Drawing;

/// <summary>A sheet that is an OpenGL texture. Skia cannot write into part of one, so that goes to the driver itself.</summary>
sealed unsafe class GlSheet : Sheet
{
    const uint Texture2D = 0x0DE1;
    const uint Rgba = 0x1908;
    const uint UnsignedByte = 0x1401;
    const uint UnpackRowLength = 0x0CF2;
    const uint UnpackSkipRows = 0x0CF3;
    const uint UnpackSkipPixels = 0x0CF4;
    const uint UnpackAlignment = 0x0CF5;

    readonly GRContext context;
    readonly uint texture;
    readonly delegate* unmanaged<uint, uint, void> bindTexture;
    readonly delegate* unmanaged<uint, int, void> setPixelStore;
    readonly delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> writeTexture;

    public GlSheet(GRContext context, Func<string, nint> findFunction, int side)
    {
        this.context = context;
        var nameTextures = (delegate* unmanaged<int, uint*, void>)findFunction("glGenTextures");
        var sizeTexture = (delegate* unmanaged<uint, int, uint, int, int, int, uint, uint, void*, void>)findFunction(
            "glTexImage2D"
        );
        bindTexture = (delegate* unmanaged<uint, uint, void>)findFunction("glBindTexture");
        setPixelStore = (delegate* unmanaged<uint, int, void>)findFunction("glPixelStorei");
        writeTexture = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)findFunction(
            "glTexSubImage2D"
        );

        uint name;
        nameTextures(1, &name);
        texture = name;
        Bind();
        sizeTexture(Texture2D, 0, GlSurface.Rgba8, side, side, 0, Rgba, UnsignedByte, null);
        using var made = new GRBackendTexture(
            side,
            side,
            mipmapped: false,
            new GRGlTextureInfo(Texture2D, name, GlSurface.Rgba8)
        );
        Image = SKImage.FromAdoptedTexture(context, made, GRSurfaceOrigin.TopLeft, SKColorType.Rgba8888);
    }

    public override SKImage Image { get; }

    public override void Write(SKRectI area, ReadOnlySpan<uint> pixels)
    {
        Bind();
        // Skia leaves these as its own last upload needed them, and the pixels here are rows packed end to end.
        setPixelStore(UnpackRowLength, 0);
        setPixelStore(UnpackSkipRows, 0);
        setPixelStore(UnpackSkipPixels, 0);
        setPixelStore(UnpackAlignment, sizeof(uint));
        context.ResetContext(GRGlBackendState.PixelStore);
        fixed (uint* first = pixels)
            writeTexture(Texture2D, 0, area.Left, area.Top, area.Width, area.Height, Rgba, UnsignedByte, first);
    }

    void Bind()
    {
        bindTexture(Texture2D, texture);
        // Skia remembers what it has bound, and must be told that this no longer holds.
        context.ResetContext(GRGlBackendState.TextureBinding);
    }
}
