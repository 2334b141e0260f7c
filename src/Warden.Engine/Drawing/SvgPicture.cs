using Svg.Skia;

namespace Warden.Engine;

public static class SvgPicture
{
    extension(Picture)
    {
        /// <summary>An SVG document stretched over a picture. It isn't parsed until it is first drawn.</summary>
        public static Picture FromSvg(int width, int height, string document)
        {
            var svg = new Lazy<SKSvg>(() => SKSvg.CreateFromSvg(document));
            return new(
                width,
                height,
                canvas =>
                {
                    var drawing = svg.Value.Picture ?? throw new FormatException("The SVG document draws nothing.");
                    canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
                    canvas.DrawPicture(drawing);
                }
            );
        }
    }
}
