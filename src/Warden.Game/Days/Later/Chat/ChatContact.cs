namespace Warden;

/// <summary>What the contact writes, the player's two answers, and the message that each leads to.</summary>
public sealed record Message(string MessageText, string[] PossibleAnswers, Message[] PossibleOutcomes)
{
    /// <summary>As the text, it ends the chat without a bubble; as the first answer, after this message.</summary>
    public const string End = "##";

    /// <summary>Unless there are exactly two outcomes, both answers lead to the first.</summary>
    public Message OutcomeOf(int answer) => PossibleOutcomes[PossibleOutcomes.Length == 2 ? answer : 0];
}

/// <param name="PP">Takes the profile picture.</param>
/// <param name="PlayerStartsChat">The first message's own text is never shown.</param>
public sealed record ChatContact(Func<Texture> PP, string Name, Message FirstMessage, bool PlayerStartsChat);
