using SkiaSharp;

namespace Warden.Engine;

/// <summary>What <see cref="Picture"/>s are drawn with. Boxes are given by their top-left corner and their size.</summary>
public static class Drawing
{
    extension(SKCanvas canvas)
    {
        /// <summary>Covers the whole picture.</summary>
        public void Fill(Color color) => canvas.DrawColor(color, SKBlendMode.SrcOver);

        public void Box(float x, float y, float width, float height, Brush brush, float radius = 0) =>
            canvas.Shape(brush, path => path.AddRoundRect(SKRect.Create(x, y, width, height), radius, radius));

        public void Circle(float x, float y, float radius, Brush brush) => canvas.Oval(x, y, radius, radius, brush);

        public void Oval(float x, float y, float radiusX, float radiusY, Brush brush) =>
            canvas.Shape(brush, path => path.AddOval(Around(x, y, radiusX, radiusY)));

        /// <summary>Part of a circle, in degrees clockwise from the top.</summary>
        public void Arc(float x, float y, float radius, float from, float sweep, Color color, float width) =>
            canvas.Shape(
                Brush.Stroke(color, width),
                path => path.AddArc(Around(x, y, radius, radius), from - 90, sweep)
            );

        public void Line(float x1, float y1, float x2, float y2, Color color, float width) =>
            canvas.Shape(Brush.Stroke(color, width), path => path.AddPoly([new(x1, y1), new(x2, y2)], close: false));

        public void Polygon(Brush brush, params (float X, float Y)[] corners) =>
            canvas.Shape(brush, path => path.AddPoly([.. corners.Select(corner => new SKPoint(corner.X, corner.Y))]));

        /// <summary>A shape in SVG's path notation: <c>"M10 10h80l-40 60z"</c>.</summary>
        public void Path(string data, Brush brush)
        {
            using var path = SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not a path: {data}");
            brush.Paint(canvas, path);
        }

        /// <summary>Text in a box: wrapped, and shrunk if it still doesn't fit.</summary>
        public void Text(string text, float x, float y, float width, float height, TextStyle style) =>
            new TextBlock(text, style, new(width, height)).Draw(canvas, x, y);

        /// <summary>Unwrapped text whose left edge, centre or right edge is at x, and whose middle is at y.</summary>
        public void Text(string text, float x, float y, TextStyle style)
        {
            var size = style.Measure(text);
            canvas.Text(text, x - size.X * style.Align.Share, y - size.Y / 2, size.X, size.Y, style);
        }

        public void Picture(Picture picture, float x, float y, float width, float height) =>
            picture.DrawInto(canvas, SKRect.Create(x, y, width, height));

        /// <summary>Draws around a point as the origin, turned clockwise: for stamps and stickers.</summary>
        public void Turned(float x, float y, float degrees, Action draw)
        {
            using var state = new SKAutoCanvasRestore(canvas);
            canvas.Translate(x, y);
            canvas.RotateDegrees(degrees);
            draw();
        }

        private void Shape(Brush brush, Action<SKPathBuilder> trace)
        {
            using var builder = new SKPathBuilder();
            trace(builder);
            using var path = builder.Detach();
            brush.Paint(canvas, path);
        }
    }

    private static SKRect Around(float x, float y, float radiusX, float radiusY) =>
        new(x - radiusX, y - radiusY, x + radiusX, y + radiusY);
}
