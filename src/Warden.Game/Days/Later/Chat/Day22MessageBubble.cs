namespace Warden;

/// <summary>One bubble of the chat.</summary>
public sealed record Day22MessageBubble(UiRect RectTransform, Label MessageText);
