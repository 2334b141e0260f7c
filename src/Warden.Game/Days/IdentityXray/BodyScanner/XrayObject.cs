namespace Warden;

/// <summary>Marks something that the scanner can find.</summary>
public sealed class XrayObject : Component
{
    private const float Parallel = 0.95f;

    public required Node Model { get; init; }
    public bool ObjectSeen { get; set; }

    /// <summary>Whether the object points straight at a marker, or straight away from it.</summary>
    public bool CheckRotationCorrect(Node marker)
    {
        float alignment = Vector3.Dot((marker.Position - Node.Position).Direction, Node.Forward);
        if (MathF.Abs(alignment) <= Parallel)
            return false;
        Log.Debug(alignment > 0 ? "same dir" : "opposite dir");
        return true;
    }
}
