using SkiaSharp;

namespace Cricket.Art.Interface;

/// <summary>Short strokes for the pictures that are drawn by code. Outlines are SVG path data.</summary>
static class Brush
{
    extension(SKCanvas canvas)
    {
        public void FillShape(string outline, Color color) => canvas.FillShape(outline, color, color);

        /// <summary>Fills with a gradient from the shape's top to its bottom.</summary>
        public void FillShape(string outline, Color top, Color bottom)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            var box = path.TightBounds;
            using var shader = SKShader.CreateLinearGradient(
                new(0, box.Top),
                new(0, box.Bottom),
                new SKColor[] { top, bottom },
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            canvas.DrawPath(path, paint);
        }

        public void StrokeShape(string outline, Color color, float width)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            using var paint = new SKPaint
            {
                IsAntialias = true,
                IsStroke = true,
                Color = color,
                StrokeWidth = width,
                StrokeJoin = SKStrokeJoin.Round,
                StrokeCap = SKStrokeCap.Round,
            };
            canvas.DrawPath(path, paint);
        }

        /// <summary>Draws with everything outside a shape cut off.</summary>
        public void Within(string outline, Action draw)
        {
            using var path = SKPath.ParseSvgPathData(outline);
            canvas.Save();
            canvas.ClipPath(path, antialias: true);
            draw();
            canvas.Restore();
        }

        /// <summary>Headline capitals as tall as a box and centred in it, narrowed if they are too long.</summary>
        public void Letter(string text, Rect box, Color color)
        {
            var capitals = text.ToUpperInvariant();
            using var font = Fonts.Create(Typeface.BlackItalic, box.Height / Fonts.CapHeight);
            using var paint = new SKPaint { IsAntialias = true, Color = color };
            font.ScaleX = MathF.Min(box.Width / font.MeasureText(capitals), 1);
            canvas.DrawText(capitals, box.Center.X, box.Bottom, SKTextAlign.Center, font, paint);
        }
    }

    public static string Circle(float x, float y, float radius) =>
        $"M{x - radius} {y}a{radius} {radius} 0 1 0 {2 * radius} 0a{radius} {radius} 0 1 0 {-2 * radius} 0z";
}
