using SkiaSharp;

namespace Brindlemoor.Platform.Drawing;

/// <summary>The window's own frame buffer.</summary>
public sealed class GlSurface : DrawSurface
{
    internal const uint Rgba8 = 0x8058;

    readonly GRContext context;
    readonly Func<string, nint> findFunction;

    GlSurface(GRContext context, Func<string, nint> findFunction) =>
        (this.context, this.findFunction) = (context, findFunction);

    private protected override int LargestSheet => Math.Min(base.LargestSheet, context.MaxTextureSize);

    /// <summary>Takes up the current OpenGL context; null when that cannot be used.</summary>
    public static GlSurface? TryCreate(Func<string, nint> findFunction, int width, int height)
    {
        // Under X11 the loader makes up an address for any name, and calling those of EGL would crash.
        var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name)
        );
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
            return null;
        var surface = new GlSurface(context, findFunction);
        surface.Resize(width, height);
        return surface.Surface is null ? null : surface;
    }

    public override void Dispose()
    {
        base.Dispose();
        context.Dispose();
    }

    public override void Flush() => context.Flush();

    private protected override Sheet CreateSheet(int side) => new GlSheet(context, findFunction, side);

    private protected override SKSurface CreateSurface()
    {
        using var target = new GRBackendRenderTarget(Width, Height, 0, 0, new GRGlFramebufferInfo(0, Rgba8));
        return SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
    }
}
