using System.Diagnostics.CodeAnalysis;

namespace LocalServer;

/// <summary>
/// A request breaks a rule. Whatever it has changed so far is undone, and it is answered with a failure.
/// </summary>
/// <param name="reason">For the server's log; never a text that the client sent.</param>
/// <param name="reply">The answer, where the plain reply with <c>Code_Error</c> would not say enough.</param>
public sealed class Refusal(string reason, ProtoReply? reply = null) : Exception(reason)
{
    public ProtoReply? Reply => reply;

    /// <summary>Sent after the failure, where the client could not go on without it.</summary>
    public ProtoReply? Sequel { get; init; }

    /// <summary>A refusal with a word for the player, where the client would take the failure in silence.</summary>
    public static Refusal Explained(string reason, string notice) =>
        new(reason) { Sequel = new ShowMaxTips_S2C { code = (int)ErrorCodeDefine.Code_Success, str = notice } };

    public static void Unless([DoesNotReturnIf(false)] bool allowed, string reason)
    {
        if (!allowed)
            throw new Refusal(reason);
    }
}
