namespace Warden;

/// <summary>A tray with a bowl and a glass, and the fluid poured into them.</summary>
public sealed class Day4FoodPlate : Component
{
    public required FluidSolver Solver { get; init; }
    public required FluidEmitter SoupEmitter { get; init; }
    public required FluidEmitter DrinkEmitter { get; init; }
    public required FluidSurface SoupParticleRenderer { get; init; }
    public required FluidSurface DrinkParticleRenderer { get; init; }

    /// <summary>Keeps the tray where it is in the world, whatever its bearer does.</summary>
    public void HoldStationary() => Run(Hold(Node.Position));

    public void KillHold() => StopRoutines();

    private Routine Hold(Vector3 platePosition)
    {
        while (true)
        {
            Node.Position = platePosition;
            yield return Wait.NextFrame;
        }
    }
}

/// <summary>A prisoner in the canteen's queue.</summary>
public sealed class Day4_2Prisoner : Day4Prisoner
{
    public required Day4FoodPlate FoodPlate { get; init; }

    public void ShowFoodPlate() => FoodPlate.Node.Show();

    public void DestroyFoodPlate() => FoodPlate.Node.Hide();
}
