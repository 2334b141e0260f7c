namespace Warden.Art;

/// <summary>The body and face a person is born with. Lengths are half-widths, in metres.</summary>
public sealed record Physique(Gender Gender, Color Skin)
{
    public float Shoulders { get; init; } = Skeleton.ShoulderReach;
    public float Waist { get; init; } = 0.18f;
    public float Hips { get; init; } = 0.195f;

    /// <summary>How far the belly and the chest stand out in front.</summary>
    public float Belly { get; init; } = 0.15f;

    /// <inheritdoc cref="Belly"/>
    public float Chest { get; init; } = 0.15f;

    /// <summary>Thickness, where 1 is average.</summary>
    public float Arms { get; init; } = 1;

    /// <inheritdoc cref="Arms"/>
    public float Legs { get; init; } = 1;
    public float HeadWidth { get; init; } = 0.225f;

    /// <summary>From -1, a pointed chin, to 1, a heavy square jaw.</summary>
    public float Jaw { get; init; }

    /// <summary>Width, height and length, where 1 is average.</summary>
    public Vector3 Nose { get; init; } = Vector3.One;
    public float Ears { get; init; } = 1;
    public float Eyes { get; init; } = 1;

    /// <summary>How far the lids droop at rest, from 0 to 1.</summary>
    public float Lids { get; init; }
    public float Brows { get; init; } = 1;

    /// <summary>How stern the face is at rest, from 0 to 1.</summary>
    public float Scowl { get; init; }

    /// <summary>How lopsided mouth and brows are, from 0 to 1.</summary>
    public float Smirk { get; init; }
    public Color Iris { get; init; } = Color.Hex(0x7a4a26);
    public Color? Lipstick { get; init; }
    public Marks Marks { get; init; }

    internal bool IsFemale => Gender == Gender.Female;
}

[Flags]
public enum Marks
{
    None = 0,
    Freckles = 1,
    Stubble = 2,
    Scar = 4,
    Mole = 8,
    Earrings = 16,
    Plaster = 32,
}
