/*
 * Adds one-call painting to SKCanvas: shapes, gradients, text and computed pictures, plus two ways
 * to tint a Color. Calls that paint create their own Skia objects and dispose of them before
 * returning, so callers own nothing but the scope that At returns. Solid and Pen supply the
 * smoothed paints for fills and strokes. Coordinates are subject to the canvas's current
 * transform, which At changes for a while.
 */
using SkiaSharp;

namespace Cricket.Art.Props;

/// <summary>Short forms for painting textures.</summary>
static class Brush
{
    extension(SKCanvas canvas)
    {
        public void Fill(float x, float y, float width, float height, Color color, float rounding = 0)
        {
            using var paint = Solid(color);
            canvas.DrawRoundRect(x, y, width, height, rounding, rounding, paint);
        }

        /// <summary>A rectangle that passes through some colours from its top to its bottom.</summary>
        public void Shade(float x, float y, float width, float height, params ReadOnlySpan<Color> colors)
        {
            // No positions are given, so the colours are spread evenly: the second of three lies
            // at half the height.
            using var shader = SKShader.CreateLinearGradient(
                new(x, y),
                new(x, y + height),
                ToSkia(colors),
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(x, y, width, height, paint);
        }

        // The point is the centre, and the sizes are radii, not widths.
        public void Oval(float x, float y, float radiusX, float radiusY, Color color)
        {
            using var paint = Solid(color);
            canvas.DrawOval(x, y, radiusX, radiusY, paint);
        }

        // The stroke straddles the radius: radius 10 with thickness 2 covers 9 to 11.
        public void Ring(float x, float y, float radius, float thickness, Color color)
        {
            using var paint = Pen(color, thickness);
            canvas.DrawCircle(x, y, radius, paint);
        }

        /// <summary>An oval that fades from a colour at its middle to nothing at its edge.</summary>
        public void Glow(float x, float y, float radiusX, float radiusY, Color color)
        {
            // A gradient of radius 1 about the origin, which the matrix stretches to the two radii
            // and moves to the centre. The four colours fall at 0, 1/3, 2/3 and 1 of the way out,
            // so most of the strength stays near the middle.
            using var shader = SKShader.CreateRadialGradient(
                default,
                1,
                ToSkia([color, color.WithAlpha(color.A * 0.62f), color.WithAlpha(color.A * 0.18f), color.WithAlpha(0)]),
                null,
                SKShaderTileMode.Clamp,
                SKMatrix.CreateScaleTranslation(radiusX, radiusY, x, y)
            );
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawOval(x, y, radiusX, radiusY, paint);
        }

        // Round caps carry the line half its thickness past both ends, so leave room for them
        // between dashes.
        public void Line(float x0, float y0, float x1, float y1, float thickness, Color color)
        {
            using var paint = Pen(color, thickness);
            canvas.DrawLine(x0, y0, x1, y1, paint);
        }

        /// <summary>Fills an outline written as SVG path data.</summary>
        public void Shape(string outline, Color color)
        {
            // The outline must be valid path data, as the parser returns null for anything else.
            using var path = SKPath.ParseSvgPathData(outline);
            using var paint = Solid(color);
            canvas.DrawPath(path, paint);
        }

        /// <summary>Text centred on a point, narrowed if need be.</summary>
        public void Write(
            string text,
            float x,
            float y,
            float size,
            Color color,
            Typeface typeface = Typeface.BlackItalic,
            float maxWidth = float.MaxValue
        )
        {
            using var font = Fonts.Create(typeface, size);
            using var paint = Solid(color);
            // Text 200 wide with a limit of 100 is scaled to 0.5, while text that fits is never
            // widened. The inner floor of 1 avoids dividing by zero when the text is empty.
            font.ScaleX = MathF.Min(1, maxWidth / MathF.Max(font.MeasureText(text), 1));
            // Skia places text by its baseline, so moving down half the height of a capital
            // centres capitals on y.
            canvas.DrawText(text, x, y + size * Fonts.CapHeight / 2, SKTextAlign.Center, font, paint);
        }

        /// <summary>Paints about another origin and at another scale until the scope is disposed.</summary>
        public SKAutoCanvasRestore At(float x, float y, float scaleX = 1, float? scaleY = null)
        {
            // The state must be saved before the transform changes, or disposing of the scope
            // would not undo it. Moving before scaling keeps x and y in the outer units.
            var scope = new SKAutoCanvasRestore(canvas, doSave: true);
            canvas.Translate(x, y);
            canvas.Scale(scaleX, scaleY ?? scaleX);
            return scope;
        }

        /// <summary>Works out a picture pixel by pixel, on all cores, and stretches it over a rectangle.</summary>
        public void Compute(int width, int height, SKRect over, Func<int, int, Color> colorAt)
        {
            // Row by row: at width 4, the pixel at x 1, y 2 has index 9.
            var pixels = new Byte4[width * height];
            // Rows write to separate parts of the array, so no lock is needed, but colorAt runs on
            // several threads at once and must not change shared state. The call returns only when
            // all rows are done, so the copy below sees a full picture.
            Parallel.For(
                0,
                height,
                y =>
                {
                    for (var x = 0; x < width; x++)
                        pixels[y * width + x] = Byte4.From(colorAt(x, y));
                }
            );
            // Unpremul because the colours are stored as colorAt gives them, not multiplied by
            // their alpha.
            var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var image = SKImage.FromPixelCopy(
                format,
                System.Runtime.InteropServices.MemoryMarshal.AsBytes(pixels.AsSpan())
            );
            canvas.DrawImage(image, over, new SKSamplingOptions(SKFilterMode.Linear));
        }
    }

    /// <summary>
    /// Both keep the alpha and do not clamp: 0.8 times 2 gives 1.6.
    /// </summary>
    extension(Color color)
    {
        /// <summary>The colour made brighter or darker by a factor.</summary>
        public Color Times(float factor) => new(color.R * factor, color.G * factor, color.B * factor, color.A);

        /// <summary>The colour seen in a coloured light.</summary>
        public Color Under(Color light) => new(color.R * light.R, color.G * light.G, color.B * light.B, color.A);
    }

    /// <summary>
    /// The caller must dispose of the paint, as with Pen.
    /// </summary>
    static SKPaint Solid(Color color) => new() { Color = color, IsAntialias = true };

    static SKPaint Pen(Color color, float thickness) =>
        new()
        {
            Color = color,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = thickness,
            StrokeCap = SKStrokeCap.Round,
        };

    static SKColor[] ToSkia(ReadOnlySpan<Color> colors) => Array.ConvertAll(colors.ToArray(), color => (SKColor)color);
}
