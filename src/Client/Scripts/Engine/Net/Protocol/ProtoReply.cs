namespace protocol;

/// <summary>A reply or push of the server. Its first field is always the result.</summary>
public abstract class ProtoReply : ProtoMessage
{
    /// <summary>An <see cref="ErrorCodeDefine"/> value.</summary>
    public int code { get; set; }

    public bool Succeeded() => code == (int)ErrorCodeDefine.Code_Success;
}
