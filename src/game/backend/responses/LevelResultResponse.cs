/*
 * Adds to the status whether the match was cleared and whether that was a first clear.
 */
namespace ZoltNetworking.TorvanResponse;

public sealed class LevelResultResponse(bool status, bool isMatchCleared, bool isFirstClear)
    : TorvanStatusResponse(status)
{
    public bool IsMatchCleared => isMatchCleared;
    public bool IsFirstClear => isFirstClear;
}
