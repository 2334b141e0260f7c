using SkiaSharp;

namespace Warden;

public static class Logo
{
    public static Picture Badge { get; } =
        new(
            256,
            256,
            canvas =>
            {
                using var paint = new SKPaint { Color = new(0xffff7a21), IsAntialias = true };
                canvas.DrawRoundRect(8, 8, 240, 240, 56, 56, paint);
                paint.Color = new(0xff23284a);
                for (int x = 52; x < 220; x += 64)
                    canvas.DrawRect(x, 8, 24, 240, paint);
            }
        );
}
