/*
 * Holds the values that the option panel shows as three sliders and a switch, in the order
 * declared here.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria;

/// <summary>The choices of the performance entry scene.</summary>
public class PerformanceOptionConfig : DemoOption.ConfigBase
{
    [Header("拖动选择角色编号"), Range(0, 10)] public int humanIndex;
    [Header("拖动选择场景编号"), Range(0, 10)] public int sceneIndex;
    [Header("拖动调整锁定帧率"), Range(30, 120)] public int fps = 60;
    [Header("使用光照")] public bool useLight = true;
}
