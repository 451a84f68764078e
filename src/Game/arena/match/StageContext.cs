using System.Diagnostics.CodeAnalysis;

namespace Zelvoria;

/// <summary>What one stage run is to play: filled by the page that starts it, completed by the preparation.</summary>
public partial class StageContext
{
    public bool isTrial;
    public Type type;
    public int chapterIndex;
    public int worldMatchLv;
    public Config.DifficultyConfig diffCfg = null!;
    public BoatSkinJO boatSkin = null!;
    public HumanSkinJO humanSkin = null!;
    public StageJO scene = null!;
    public MapJO map = null!;
    public Currency sCoin;
    public Currency bCoin;
    public PlayerData player = null!;
    public List<PlayerData> enemys = null!;
    public List<StageItemJO> items = null!;
    public List<ObstacleJO> obstacles = null!;
    public string commonHumanSkinName = "";

    /// <summary>True for every existing context, even an empty one.</summary>
    public static implicit operator bool([NotNullWhen(true)] StageContext? ctx) => ctx is not null;

    // Debug dumps that write nothing; kept so call sites of a debugging session still compile.
    public void Log()
    {
    }

    public void Log(string title, object? value)
    {
    }

    public enum Type
    {
        Common,
        World,
    }
}
