/*
 * Reads the publisher's JSON result into a record and turns its raw numbers into enums. ADManager
 * uses adName to find the waiting handler and GetResult to tell it the outcome.
 */
using System.Text.Json;

namespace Cranksprint.Gameplay.Services.Yalt;

public enum ADResult
{
    NotReady = -1,
    Success = 0,
    Failed = 1,
}

public enum ADRewardStatus
{
    NoReward,
    Plaque,
    Stage1,
    Stage2,
    Stage3,
}

public sealed record ADError(string? errMsg, string? errCode, string? err_code);

/// <summary>What an ad's result message carries. The members are named as in its JSON.</summary>
public sealed record ADParam(
    string palatformName = "",
    string msg = "",
    string adName = "",
    string adType = "",
    string adSourceType = "",
    int adResult = 1,
    int code = 0,
    int ecpm = 0,
    int isPlayAgain = 1,
    int rewardStatus = 0,
    string tradeId = "",
    string sid = "",
    string openType = "",
    int status = 0,
    ADError? error = null)
{
    /// <summary>A blank message is a record of defaults; a malformed one gives null.</summary>
    public static ADParam? Parse(string message)
    {
        try
        {
            var parsed = string.IsNullOrWhiteSpace(message) ? new ADParam() : JsonSerializer.Deserialize<ADParam>(message);
            // The JSON literal null and an explicit null name are both refused, since the name is
            // later used as a dictionary key.
            return parsed?.adName is null ? null : parsed;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Numbers outside the known pair, such as 2, count as NotReady.
    /// </summary>
    public ADResult GetResult() => adResult is 0 or 1 ? (ADResult)adResult : ADResult.NotReady;

    /// <summary>
    /// The number is the enum's position, so 3 gives Stage2, while 0, 5 or a negative number gives
    /// NoReward.
    /// </summary>
    public ADRewardStatus GetRewardStatus() => rewardStatus is >= 1 and <= 4 ? (ADRewardStatus)rewardStatus : ADRewardStatus.NoReward;

    /// <summary>
    /// Here 0 means yes; the default of 1 means no.
    /// </summary>
    public bool GetIsPlayAgain() => isPlayAgain == 0;
}
