/*
 * Paints the whole texture of one person, panel by panel. Of hands ClothPanel.Texture a callback
 * that makes a Print for the canvas and runs Draw, which has Head, Torso, Arm and Leg fill their
 * panels and then adds the mud. Each starts from bare skin and paints outward, so the order of
 * calls decides what covers what. Heights from the outfit and the trunk are in metres and are
 * multiplied by 100 here.
 */
using SkiaSharp;

namespace Warden.Art;

/// <summary>Draws a person's texture: the skin, the clothes over it, and whatever lies flat on either.</summary>
internal sealed partial class Print(SKCanvas canvas, Physique body, Outfit outfit)
{
    private const float Waistline = Trunk.Waistline * 100;

    /// <summary>
    /// A translucent shade of the top's own colour, so that stitching and shadows suit any cloth.
    /// </summary>
    private Color Seam => outfit.Top.Color.Darker(0.45f).WithAlpha(0.45f);

    public static Picture Of(Look look) =>
        ClothPanel.Texture(canvas => new Print(canvas, look.Physique, look.Outfit).Draw(look.Grime));

    private void Draw(int grime)
    {
        ClothPanel.Head.Draw(canvas, Head);
        ClothPanel.Trunk.Draw(canvas, Torso);
        ClothPanel.Arm.Draw(canvas, Arm);
        ClothPanel.Leg.Draw(canvas, Leg);
        // Mud comes after all panels, so it covers skin and clothes alike. A grime of 0 leaves the
        // person clean.
        for (int layer = 0; layer < grime; layer++)
            Mud(layer);
    }

    private void Torso()
    {
        canvas.Fill(body.Skin);
        if (outfit.Neckline == Neckline.Bare)
            canvas.Oval(0, 87, 0.6f, 0.9f, Flushed(body.Skin, 0.3f).Darker(0.2f));
        else
            Top();

        // Woven after the top, which reaches 1 cm below the waistline, so that no skin shows where
        // they meet.
        canvas.Weave(outfit.Bottom, 0, Waistline);
        // The waistband straddles the waistline, and is left out when a belt is worn.
        if (outfit is { Belt: null, Legwear: Legwear.Trousers or Legwear.Shorts })
            canvas.Hoop(Waistline - 1.6f, 3.2f, outfit.Bottom.Color.Darker(0.14f));
        // The first line is a front pocket and the second a back one: x = 0 is the middle of the
        // front, and 60 and -60 are the middle of the back.
        if (outfit.Legwear == Legwear.Trousers)
            canvas.Paired(() =>
                canvas.Path(
                    "M10 78.5q1 -5 9 -6M47 77v-5q4.5 -2 9 0v5z",
                    Brush.Stroke(outfit.Bottom.Color.Darker(0.45f).WithAlpha(0.4f), 0.45f)
                )
            );
        // The trim ends 2.5 cm above the skirt's hem: the height is measured from 40, which is
        // already below the panel's clip.
        if (outfit.Legwear == Legwear.Skirt)
            canvas.Hoop(40, Tailoring.SkirtHem * 100 - 37.5f, outfit.TrimColor);

        Fastenings();
        if (outfit.Has(Extras.Necklace))
        {
            canvas.Path("M-60 123H-19Q-12 113 0 113T19 123H60", Brush.Stroke(Palette.Gold, 1));
            canvas.Circle(0, 112, 1.9f, Palette.Gold);
        }

        // The chin's shadow.
        canvas.Hoop(126.5f, 12, Flushed(body.Skin, 0.3f).Darker(0.14f));
    }

    /// <summary>
    /// Necklines are not cut out. The cloth is woven up to 124, and skin, shirt or trim is painted
    /// over it.
    /// </summary>
    private void Top()
    {
        canvas.Weave(outfit.Top, Waistline - 1, 124);
        switch (outfit.Neckline)
        {
            case Neckline.Collar:
                canvas.Path("M-12 124L0 113.5L12 124z", outfit.Has(Extras.Tie) ? outfit.TrimColor : Color.White);
                canvas.Oval(0, 125, 13, 5.5f, body.Skin);
                break;
            case Neckline.Round:
                // The hoop carries the trim round the back. In front, the skin is a smaller shape
                // over the trim, which leaves a rim of it showing.
                canvas.Hoop(122.5f, 2, outfit.TrimColor);
                canvas.Path("M-32 124Q-18 122 -12 119Q0 114 12 119Q18 122 32 124z", outfit.TrimColor);
                canvas.Path("M-26 124.5Q-16 123 -11 120.5Q0 116.5 11 120.5Q16 123 26 124.5z", body.Skin);
                break;
            case Neckline.Straps:
                // These are the bare patches; the cloth left between them makes the straps.
                canvas.Paired(() =>
                    canvas.Path(
                        "M-1 110Q10 110 11 121L14 125H-1zM17 125V117Q17 103 30 102Q43 103 43 117V125zM61 113Q50 113 49 121L46 125H61z",
                        body.Skin
                    )
                );
                break;
            case Neckline.Lapels:
                canvas.Path("M-14 124L-8 110L0 93L8 110L14 124z", Color.White);
                canvas.Paired(() =>
                    canvas.Path("M0 92L11.5 108L9.5 111L13 113L17 124H13L7 110z", outfit.Top.Color.Lighter(0.16f))
                );
                canvas.Line(0, 93, 0, Waistline, Seam, 0.5f);
                canvas.Circle(0, 90, 1.1f, Palette.Gold);
                canvas.Circle(0, 85.5f, 1.1f, Palette.Gold);
                // Outside Paired, so the pocket square is on one side of the chest.
                canvas.Path("M11.5 102h6l-1.5 3l-1.5 -1.5l-1.5 1.5z", Color.White);
                break;
        }
    }

    private void Fastenings()
    {
        if (outfit.Has(Extras.Buttons))
        {
            canvas.Box(-1.8f, Waistline + 1.6f, 3.6f, 31, Brush.Stroke(Seam, 0.35f));
            // Four buttons, at 88, 95, 102 and 109, each over a slightly lower shadow.
            for (int y = 88; y < 112; y += 7)
            {
                canvas.Circle(0, y - 0.3f, 1.2f, Seam);
                canvas.Circle(0, y, 1.05f, Palette.Paper);
            }
        }
        if (outfit.Has(Extras.Pockets))
            canvas.Paired(() =>
            {
                canvas.Path("M6.5 103v-7q4.5 -2 9 0v7z", Brush.Stroke(Seam, 0.4f));
                canvas.Path("M6 104v-2.5l5 -1.5l5 1.5v2.5z", outfit.Accent);
                canvas.Circle(11, 102, 0.65f, Palette.Gold);
            });
        if (outfit.Has(Extras.Braces))
            canvas.Paired(() => canvas.Path("M9 82V112L17 124M58 82L45 124", Brush.Stroke(outfit.Accent, 3)));
        if (outfit.Has(Extras.Number))
        {
            NumberPatch(11, 105, 1);
            // The large number belongs in the middle of the back, where the panel's edges meet. It
            // is drawn at both edges, and each clips away the half that the other shows.
            NumberPatch(60, 105, 1.9f);
            NumberPatch(-60, 105, 1.9f);
        }
    }

    private void NumberPatch(float x, float y, float scale)
    {
        using var state = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        // Turns y downward again, as text would otherwise stand on its head, and makes a unit a
        // tenth of a centimetre at scale 1.
        canvas.Scale(scale / 10, -scale / 10);
        canvas.Box(-62, -26, 124, 58, Seam, 10);
        canvas.Box(-60, -28, 120, 56, Color.White, 10);
        // Follows from the physique, so a person keeps the same number, from 100 to 999. Shoulders
        // of 0.25 and a waist of 0.125 give 2125, then 325, then 425.
        int number = (int)(body.Shoulders * 7000 + body.Waist * 3000) % 900 + 100;
        canvas.Text($"{number}", 0, 0, new TextStyle(50, Palette.Ink));
    }

    private void Arm()
    {
        canvas.Fill(body.Skin);
        if (outfit.Has(Extras.Tattoos))
            ArmTattoos();
        // A null hem stays null when multiplied. The arm is then left bare, without trim or badge;
        // otherwise the sleeve covers the tattoos above its hem.
        if (outfit.SleeveHem * 100 is not { } hem)
            return;

        canvas.Weave(outfit.Top, hem, 130);
        canvas.Hoop(hem - 0.1f, 3.2f, outfit.TrimColor);
        if (outfit.Has(Extras.Badge))
        {
            canvas.Path("M-3 110v-4q0 -3 3 -4q3 1 3 4v4z", outfit.Accent);
            canvas.Circle(0, 106.5f, 1.3f, Palette.Gold);
        }
    }

    private void Leg()
    {
        canvas.Fill(body.Skin);
        // Without a hem of its own, the cloth ends at 50 under a skirt and at 58 otherwise, and
        // gets no cuff or crease.
        float hem = outfit.LegHem * 100 ?? (outfit.Legwear == Legwear.Skirt ? 50 : 58);
        canvas.Weave(outfit.Bottom, hem, 80);
        if (outfit.LegHem is not null)
        {
            canvas.Hoop(
                hem - 0.1f,
                3.6f,
                outfit.Top == outfit.Bottom ? outfit.TrimColor : outfit.Bottom.Color.Lighter(0.18f)
            );
            canvas.Line(0, hem + 4, 0, 70, outfit.Bottom.Color.Darker(0.45f).WithAlpha(0.3f), 0.4f);
        }
        // Below the trousers' hem the leg takes a darker shoe colour instead of skin.
        if (outfit is { Legwear: Legwear.Trousers, Shoes: { } shoes })
            canvas.Hoop(0, hem, shoes.Darker(0.2f));
    }
}
