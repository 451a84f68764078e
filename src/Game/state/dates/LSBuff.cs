namespace Zelvoria;

/// <summary>The stored buff timers: two boosts of the merge lobby and four that apply when a match starts.</summary>
public sealed class LSBuff(ILocalStorageDict<int> timerDict)
{
    public readonly LSTimer megreAuto = Create(timerDict, "megreAuto");
    public readonly LSTimer megreSpeed = Create(timerDict, "megreSpeed");
    public readonly LSTimer humanUp = Create(timerDict, "humanUp");
    public readonly LSTimer itemSpeed = Create(timerDict, "itemSpeed");
    public readonly LSTimer itemShield = Create(timerDict, "itemShield");
    public readonly LSTimer itemSuperHit = Create(timerDict, "itemSuperHit");

    private static LSTimer Create(ILocalStorageDict<int> timerDict, string name) =>
        new(timerDict, name, (int)(Config.Game.lsBuffCd * 60f));
}
