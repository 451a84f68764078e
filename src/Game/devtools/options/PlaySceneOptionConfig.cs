using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>The live tuning sections of a match, as the play scene's option panel shows them.</summary>
public class PlaySceneOptionConfig : DemoOption.ConfigBase
{
    [Header("[[-玩家相关配置-]]")] public Config.BoatIndepConfig player = new();
    [Header("[[-敌人相关配置-]]")] public Config.BoatIndepConfig enemy = new();
    [Header("[[-船通用配置-]]")] public Config.BoatConfig boat = new();
    [Header("[[-跳跃攻击相关配置-]]")] public Config.JumpAtkConfig jumpAtk = new();
    [Header("[[-玩法相关配置-]]")] public Config.StageConfig stage = new();
    [Header("[[-队形相关配置-]]")] public Config.PoseConfig pose = new();
}
