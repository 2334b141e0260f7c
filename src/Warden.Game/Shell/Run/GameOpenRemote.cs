namespace Warden;

/// <summary>A row of the mechanic table.</summary>
/// <param name="GameIndexNo">Which mechanic of its scene this is.</param>
/// <param name="Scene">Makes the scene. A row without one is never played.</param>
public sealed record GameOpenRemote(GameNames GameName, int GameIndexNo, Func<Scene>? Scene);
