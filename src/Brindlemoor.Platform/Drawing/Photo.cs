using SkiaSharp;

namespace Brindlemoor.Platform.Drawing;

/// <summary>A PNG or JPEG picture from outside the game.</summary>
public sealed class Photo : Artwork
{
    const int LargestSide = 2048;

    readonly SKImage image;

    Photo(SKImage image) => this.image = image;

    public override Vector2 Size => new(image.Width, image.Height);

    internal override bool IsFleeting => true;

    /// <summary>Null for anything but a whole PNG or JPEG of a sensible size. May be called from any thread.</summary>
    public static Photo? Decode(byte[] bytes)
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
        using var bitmap = new SKBitmap(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success
            ? new Photo(SKImage.FromBitmap(bitmap))
            : null;
    }

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png);

    public byte[] ToJpeg() => Encode(SKEncodedImageFormat.Jpeg);

    byte[] Encode(SKEncodedImageFormat format)
    {
        using var data = image.Encode(format, quality: 90);
        return data.ToArray();
    }

    private protected override void Paint(SKCanvas canvas) =>
        canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
}
