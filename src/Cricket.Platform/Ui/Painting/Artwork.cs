using System.Xml;
using SkiaSharp;
using Svg.Skia;
using Svg.Skia.TypefaceProviders;

namespace Cricket.Platform.Ui;

/// <summary>A drawing that fills a box of its own size from the origin, at any resolution.</summary>
public sealed record Artwork(Vector2 Size, Action<SKCanvas> Draw)
{
    const string Folder = "Sprites/";

    static readonly string[] BitmapExtensions = [".png", ".jpg"];

    /// <summary>The file of a sprite's path, if there is one. A damaged file is reported and counts as missing.</summary>
    internal static Artwork? Read(string path)
    {
        if (Content.Exists($"{Folder}{path}.svg"))
            return ReadVectors($"{Folder}{path}.svg");
        var file = BitmapExtensions.Select(extension => Folder + path + extension).FirstOrDefault(Content.Exists);
        return file is null ? null : ReadBitmap(file);
    }

    static Artwork? ReadVectors(string file)
    {
        try
        {
            // The document owns its picture, so the drawing holds on to the document.
            var svg = new SKSvg();
            svg.Settings.TypefaceProviders = [new HeadlineTypeface()];
            return svg.FromSvg(Content.ReadText(file)) is { CullRect: var box }
                ? new(new(box.Width, box.Height), canvas => canvas.DrawPicture(svg.Picture))
                : Damaged(file, null, "the drawing is empty");
        }
        catch (XmlException fault)
        {
            return Damaged(file, fault.LineNumber, fault.Message);
        }
    }

    static Artwork? ReadBitmap(string file) =>
        SKImage.FromEncodedData(Content.ReadBytes(file)) is { } image
            ? new(
                new(image.Width, image.Height),
                canvas => canvas.DrawImage(image, 0, 0, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear))
            )
            : Damaged(file, null, "the picture cannot be decoded");

    static Artwork? Damaged(string file, int? line, string problem)
    {
        Faults.Warn(new ContentException(file, line, problem).Message);
        return null;
    }

    /// <summary>Letters every drawing in the game's own headline type, whatever fonts the machine has.</summary>
    sealed class HeadlineTypeface : ITypefaceProvider
    {
        public SKTypeface FromFamilyName(
            string family,
            SKFontStyleWeight weight,
            SKFontStyleWidth width,
            SKFontStyleSlant slant
        ) => Fonts.Load(Typeface.BlackItalic);
    }
}
