namespace Warden.Day22;

/// <summary>Where the card, the number to type and the printed sheet each come from and come to rest.</summary>
public sealed record TransformPoints(
    Node TPosCardStartDesk,
    Node TPosCardFinishDesk,
    Node TPosCardIDTextStartPos,
    Node TPosCardIDTextFinishPos,
    Node TPosPrintPaperStart,
    Node TPosPrintPaperFinish
);
