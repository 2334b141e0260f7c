namespace Warden.Engine;

public static class Detail
{
    /// <summary>Sets <see cref="SkinnedModel.FarBelow"/> for everyone at or below a node.</summary>
    public static Node PlainBelow(this Node people, float share)
    {
        foreach (var model in people.AllBelow<SkinnedModel>())
            model.FarBelow = share;
        return people;
    }
}
