using System.Text.RegularExpressions;
using System.Threading;

namespace Zelvoria.Desktop.Tests;

public sealed class PrivacyTests : WindowTest
{
    // Window points, at the window's 0.6 of the canvas.
    private const string Decline = "138 578";
    private const string Agree = "312 578";

    private const string Asking = "[Privacy] asking";

    /// <summary>The money bar and the round buttons above the dialog's card.</summary>
    private static readonly Rect AboveTheCard = Rect.FromCorners(new Vector2(0, 1100), new Vector2(750, 1334));

    protected override bool HasAgreedToPrivacy => false;

    private string AnswerFile => Path.Combine(DataFolder, "privacy");

    [Fact]
    public void A_new_player_is_asked_over_the_dimmed_lobby_until_agreeing()
    {
        var unanswered = StartGame("--frames", "150", "--dt", "0.02", "--fps", "0", "--seed", "1");
        unanswered.AssertExitsWith(0);
        Assert.Contains(Asking, unanswered.Output);
        AssertDimmedLobby(LastFrame.In(AboveTheCard).ToList());
        Assert.False(File.Exists(AnswerFile));

        Answer(Decline, "declined");
        Answer(Agree, "agreed");

        var agreed = StartGame("--frames", "150", "--dt", "0.02", "--fps", "0", "--seed", "1");
        agreed.AssertExitsWith(0);
        Assert.Contains("[UPACtrler][Show][end]", agreed.Output);
        Assert.DoesNotContain(Asking, agreed.Output);
        AssertNoException(agreed);
    }

    /// <summary>Launches, waits for the question and answers it; the answer is in the file before the game is quit.</summary>
    private void Answer(string button, string word)
    {
        var game = StartGame("--dt", "0.02", "--fps", "30", "--seed", "1");
        game.WaitForLine(Asking);
        Thread.Sleep(800);
        UseWindow($"mousemove --window %1 {button} click 1");
        WaitUntil(() => StoredAnswer().StartsWith(word + " ", StringComparison.Ordinal), TimeSpan.FromSeconds(10),
            TimeSpan.FromMilliseconds(20), () => $"The stored answer is '{StoredAnswer()}'.");
        Assert.Matches(new Regex($"^{word} \\d{{4}}-\\d\\d-\\d\\dT\\d\\d:\\d\\d:\\d\\dZ\n$"), StoredAnswer());
        game.Signal("TERM");
        game.AssertExitsWith(0);
        AssertNoException(game);
    }

    private string StoredAnswer() => File.Exists(AnswerFile) ? File.ReadAllText(AnswerFile) : "";

    // An opaque screen would be one colour; the lobby seen through black at 0.75 keeps its shapes but loses its light.
    private static void AssertDimmedLobby(List<Color> pixels)
    {
        Assert.True(pixels.Distinct().Count() > 20, "Nothing of the lobby shows under the dialog.");
        Assert.All(pixels, pixel => Assert.True(MathF.Max(pixel.R, MathF.Max(pixel.G, pixel.B)) < 0.3f, $"{pixel} is too bright."));
    }
}
