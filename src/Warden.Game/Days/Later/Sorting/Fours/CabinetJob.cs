namespace Warden;

/// <summary>What sets one sort-into-fours job apart from the others. The cabinet's front is at z = 0.</summary>
internal abstract class CabinetJob
{
    public const float Width = 1.1f;
    public const float Height = 1.76f;
    public const float Middle = 1.2f;
    public const float SlotWidth = 0.265f;
    public const float SlotHeight = Height / FourPack.Size;
    public const float SlotZ = 0.1f;
    public const float LiningZ = 0.2f;
    public const float WallZ = 0.34f;

    public abstract string Order { get; }
    public abstract string Heading { get; }
    public abstract Color Paint { get; }
    public abstract Color Lining { get; }
    public abstract Color Accent { get; }
    public abstract DonePunchType Punch { get; }
    public abstract SoundClip PlacedSound { get; }

    /// <summary>From the cabinet's middle. Packs are rows unless a job says otherwise.</summary>
    public virtual Vector2 Place(int pack, int slot) => new((slot - 1.5f) * SlotWidth, (1.5f - pack) * SlotHeight);

    /// <summary>One of the three kinds, centred on its slot.</summary>
    public abstract Node Item(int type);

    /// <summary>The hooks, shelf or rail of one pack, about the pack's middle.</summary>
    public abstract Shape Holder();

    /// <summary>What the left door wears, about its middle. The right door mirrors it.</summary>
    public abstract Shape DoorTrim();

    /// <summary>What hangs on the wall and stands along it, in the wall's space.</summary>
    public abstract Node[] Surroundings();

    public virtual Node Walling(float width, float height) => Sets.Wall(width, height, Accent);

    public virtual Node Flooring(float width, float depth) => Sets.TiledFloor(width, depth);

    /// <summary>What a cabinet that isn't hung on the wall stands on, in the wall's space.</summary>
    protected Node Plinth() =>
        Kit.Solid(
                () =>
                    [
                        Shape.Box(Width + 0.12f, 0.28f, WallZ, Paint.Darker(0.2f)).Standing(),
                        Shape
                            .Of(Shape.Box(0.52f, 0.18f, 0.04f, Paint), Shape.Box(0.16f, 0.035f, 0.1f, Palette.Hazard))
                            .Row(2, 0.57f)
                            .At(0, 0.14f, -WallZ / 2),
                    ],
                Paint
            )
            .Grounded(Width, WallZ)
            .At(0, 0, -WallZ / 2);

    /// <summary>A board behind a pack's row, so that each row reads as one holder.</summary>
    protected static Shape Backboard(Color color) =>
        Shape.Box(Width - 0.03f, SlotHeight - 0.04f, 0.04f, color).At(0, 0, LiningZ - SlotZ);
}
