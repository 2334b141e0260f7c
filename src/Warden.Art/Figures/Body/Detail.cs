namespace Warden.Art;

/// <summary>How finely a person's meshes are cut.</summary>
internal readonly record struct Detail(bool IsNear)
{
    public static Detail Near => new(true);
    public static Detail Far => new(false);

    public T Pick<T>(T near, T far) => IsNear ? near : far;
}
