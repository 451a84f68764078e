/*
 * Fills one ranking row from a boat and its place: Set writes what depends on the boat, then
 * SetRank chooses between pictures and plain text for the place. The pictures come from the static
 * arrays that LoadRes fills, so it has to run before rows are set; until then places 1 to 3 show
 * neither picture nor text.
 */
using Zelvoria.Engine.UI;

namespace Zelvoria;

public partial class EndRankItem : Component
{
    /// <summary>The row of a sunk boat, greyed.</summary>
    public static readonly Color DeadColor = new(0.894f, 0.894f, 0.894f, 1);

    /// <summary>The places that have medal and crown pictures.</summary>
    private const int AwardedPlaces = 3;

    public Image bg = null!;
    public GameObject playerBg = null!;
    public Image rankTxtImg = null!;
    public Text rankTxt = null!;
    public GameObject killIcon = null!;
    public Text nameTxt = null!;
    public Text killCountTxt = null!;
    public Image crownImg = null!;

    /// <param name="rank">The place, from 1.</param>
    public void Set(Boat boat, int rank)
    {
        bool isDead = boat.playState.isDead;
        bg.Color = isDead ? DeadColor : Color.White;
        playerBg.SetActive(boat.data.isPlayer);
        killIcon.SetActive(isDead);
        nameTxt.Value = boat.data.name;
        killCountTxt.Value = "x" + boat.data.killCount;
        SetRank(rank, isDead);
    }

    private void SetRank(int rank, bool isDead)
    {
        bool isAwarded = rank <= AwardedPlaces;
        rankTxt.GameObject.SetActive(!isAwarded);
        rankTxtImg.GameObject.SetActive(isAwarded && rank <= rankTxtSps.Length);
        // A sunk boat in the first three loses its crown but keeps its rank picture.
        crownImg.GameObject.SetActive(isAwarded && !isDead && rank <= crownSps.Length);
        if (!isAwarded)
        {
            rankTxt.Value = rank + "th";
            return;
        }
        // Index is rank - 1, so third place reads element 2; the length check keeps a short or
        // empty array from throwing.
        if (rank <= rankTxtSps.Length)
            rankTxtImg.Sprite = rankTxtSps[rank - 1];
        if (rank <= crownSps.Length)
            crownImg.Sprite = crownSps[rank - 1];
    }
}
