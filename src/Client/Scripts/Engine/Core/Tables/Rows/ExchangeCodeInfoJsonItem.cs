/*
 * Holds one row of listExchangeCodeInfoJson, found by id or by strCode.
 */
namespace Client;

/// <summary>A gift code.</summary>
public sealed class ExchangeCodeInfoJsonItem
{
    public int id;
    public string strCode = "";
    public string endTime = "";
    public string strListReward = "";
}
