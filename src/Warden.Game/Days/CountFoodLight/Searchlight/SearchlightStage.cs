namespace Warden;

/// <summary>What the searchlight is played with.</summary>
public sealed class SearchlightStage
{
    public required Node Environment { get; init; }
    public required Camera Camera { get; init; }
    public required Day4CameraFollow FollowingCamera { get; init; }
    public required Node ThirdCameraPosition { get; init; }
    public required Node ThirdCameraStartPosition { get; init; }
    public required Node ThirdCameraStartCloseupPosition { get; init; }

    /// <summary>The ground that neither the light nor an escapee ever leaves, so that one can always reach the other.</summary>
    public required Bounds Yard { get; init; }

    /// <summary>What a drag moves. It carries the lamp, its trigger and its middle.</summary>
    public required Node TheLight { get; init; }
    public required Lamp SpotLight { get; init; }
    public required Node SpotMiddlePoint { get; init; }
    public required int[] EscapingCounts { get; init; }
    public required Day4_3Prisoner[] EscapingPrisoners { get; init; }

    /// <summary>The seconds in the light that catch an escapee.</summary>
    public required float SpotDuration { get; init; }
    public required float MoveSpeedModifier { get; init; }

    /// <summary>From running speed to the speed of the run's clip.</summary>
    public required float MoveAnimationSync { get; init; }
    public required Day4Guardian Guardian { get; init; }
    public required Node TowerPointLight { get; init; }
    public required Day4Guardian[] CatchingGuardians { get; init; }
    public required float GuardiansRadius { get; init; }
    public required Node ThirdTutorial { get; init; }

    public void HideThirdTutorial() => ThirdTutorial.Hide();
}
