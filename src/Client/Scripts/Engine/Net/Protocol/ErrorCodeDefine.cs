namespace protocol;

/// <summary>The result that every reply and push carries.</summary>
public enum ErrorCodeDefine
{
    Code_Error = 0,
    Code_Success = 1,
    Code_HasAccount = 2,
    Code_AccountOrPasswordError = 3,
    Code_HasUserName = 4,
}
