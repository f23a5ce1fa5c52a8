using SkiaSharp;

namespace Brindlemoor.Platform.Drawing;

/// <summary>A PNG or JPEG picture from outside the game.</summary>
public sealed class Photo : Artwork
{
    const int LargestSide = 2048;

    // Nobody owns a photo: it goes when the last ad that shows it does. So its pixels are the collector's to free, and
    // an image of them lasts only as long as one use.
    readonly SKImageInfo info;
    readonly byte[] pixels;

    Photo(SKImageInfo info, byte[] pixels) => (this.info, this.pixels) = (info, pixels);

    public override Vector2 Size => new(info.Width, info.Height);

    internal override bool IsFleeting => true;

    /// <summary>Null for anything but a whole PNG or JPEG of a sensible size. May be called from any thread.</summary>
    public static unsafe Photo? Decode(byte[] bytes)
    {
        using var data = SKData.CreateCopy(bytes);
        using var codec = SKCodec.Create(data);
        if (
            codec
            is not {
                EncodedFormat: SKEncodedImageFormat.Png or SKEncodedImageFormat.Jpeg,
                Info: { Width: <= LargestSide, Height: <= LargestSide }
            }
        )
            return null;
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var pixels = new byte[info.BytesSize];
        using var pinned = pixels.AsMemory().Pin();
        return codec.GetPixels(info, (nint)pinned.Pointer) == SKCodecResult.Success ? new Photo(info, pixels) : null;
    }

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png);

    public byte[] ToJpeg() => Encode(SKEncodedImageFormat.Jpeg);

    byte[] Encode(SKEncodedImageFormat format) =>
        Use(image =>
        {
            using var data = image.Encode(format, quality: 90);
            return data.ToArray();
        });

    private protected override void Paint(SKCanvas canvas) =>
        Use(image =>
        {
            canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            return 0;
        });

    /// <summary>The image borrows the pixels, so it must not outlive the call.</summary>
    unsafe T Use<T>(Func<SKImage, T> work)
    {
        using var pinned = pixels.AsMemory().Pin();
        using var image = SKImage.FromPixels(info, (nint)pinned.Pointer, info.RowBytes);
        return work(image);
    }
}
