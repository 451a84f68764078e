namespace Zelvoria.MegreMode.Views;

/// <summary>What the merge controller drives of the lobby's floating bonus item.</summary>
public interface IFlowItem
{
    /// <summary>Tapped to take the bonus.</summary>
    UIButton itemBtn { get; }

    /// <summary>Seconds of one crossing.</summary>
    float flowTime { get; set; }

    /// <summary>Seconds of waiting before a crossing.</summary>
    float waitTime { get; set; }

    /// <summary>The bonus in multiples of the grid's total profit.</summary>
    float coef { get; set; }

    /// <summary>The bonus of the current crossing.</summary>
    Currency bonus { get; }

    /// <summary>Starts a fresh wait before the next crossing.</summary>
    void Show();

    void Hide();

    /// <summary>Disappears and waits again.</summary>
    void Restart();
}
