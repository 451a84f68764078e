/*
 * Describes one unlock for the pop-up to show. The static factories choose the panel, the kind and
 * the resource paths, and UnlockPanel.OnShow reads the result: it tries the model first and loads
 * the picture when LoadMesh returns false. Kinds with one asset per name go through Create and
 * Fill, while stage, VIP and jump skill set fixed paths themselves.
 */
namespace Zelvoria;

public partial class UnlockPanel
{
    /// <summary>What an unlock pop-up presents, and which pop-up presents it.</summary>
    public class VO
    {
        public UIName uiName;
        public string name = "";
        public Type type;
        public string spUrl = "";
        public string meshUrl = "";

        /// <summary>Runs once, when the pop-up hides.</summary>
        public Action? onEnd;

        /// <summary>Replaces the default first line when not empty.</summary>
        public string info1 = "";

        /// <summary>Replaces the default second line when not empty.</summary>
        public string info2 = "";

        /// <summary>
        /// The name is appended to both folders, so "A" gives "Image/Unlock/Human/A" and
        /// "Prefab/Skin/HumanBig/Color/A"; the folders must keep their final slash.
        /// </summary>
        public static VO C4_Human(string name) =>
            Create(UIName.UnlockItemPanel, Type.Human, name, "Image/Unlock/Human/", "Prefab/Skin/HumanBig/Color/");

        public static VO C4_Boat(string name) =>
            Create(UIName.UnlockItemPanel, Type.Boat, name, BoatSpFolder, BoatMeshFolder);

        public static VO C4_Item(string name) =>
            Create(UIName.UnlockItemPanel, Type.Item, name, ItemSpFolder, ItemMeshFolder);

        public static VO C4_CDBuff(string name) =>
            Create(UIName.UnlockItemPanel, Type.CDBuff, name, ItemSpFolder, ItemMeshFolder);

        /// <summary>
        /// The name is also the key into obstacleConfig, so it must equal an ObstacleType name
        /// listed there for the model to appear.
        /// </summary>
        public static VO C4_Obstacle(string name) =>
            Create(UIName.UnlockPanel, Type.Obstacle, name, "Image/Unlock/Obstacle/", "Prefab/Stage/Obstacle/");

        public static VO C4_Stage(string name) => new()
        {
            uiName = UIName.UnlockItemPanel, name = name, type = Type.Stage,
            spUrl = "Image/Unlock/Stage", meshUrl = "Prefab/Unlock/Stage",
        };

        /// <summary>
        /// With no meshUrl and no mesh placement, LoadMesh returns false and the VIP picture is
        /// shown. The texts are formatted here, so they keep the language in use at creation.
        /// </summary>
        public static VO C4_Vip(int vipLv, int value) => new()
        {
            uiName = UIName.UnlockItemPanel, type = Type.VIP, spUrl = VipSp,
            info1 = string.Format(Game.GetText("获得VIP{0}特权！"), vipLv),
            info2 = string.Format(Game.GetText("开局时永久增加{0}人"), value),
        };

        public static VO C4_JumpSkill(string name) => new()
        {
            uiName = UIName.UnlockJumpSkillPanel, name = name, type = Type.JumpSkill,
            spUrl = "Image/Unlock/JumpSkill", meshUrl = JumpSkillMesh,
        };

        /// <summary>Fills the fields every named kind shares: each path is its folder followed by the name.</summary>
        protected static T Fill<T>(T vo, UIName uiName, Type type, string name, string spFolder, string meshFolder)
            where T : VO
        {
            (vo.uiName, vo.type, vo.name) = (uiName, type, name);
            (vo.spUrl, vo.meshUrl) = (spFolder + name, meshFolder + name);
            // Returned as T, so a derived descriptor can be filled without a cast.
            return vo;
        }

        private static VO Create(UIName uiName, Type type, string name, string spFolder, string meshFolder) =>
            Fill(new VO(), uiName, type, name, spFolder, meshFolder);

        /// <summary>
        /// The kind selects the placement in meshConfig, except for Obstacle, which is looked up by
        /// name.
        /// </summary>
        public enum Type
        {
            None,
            Boat,
            Human,
            Item,
            Obstacle,
            JumpSkill,
            Stage,
            CDBuff,
            VIP,
        }
    }
}
