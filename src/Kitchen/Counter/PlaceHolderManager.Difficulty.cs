using System.Globalization;
using Sugarplum.Frame.Helpers;
using Sugarplum.Frame.State;
using Sugarplum.Kitchen.Customers;

namespace Sugarplum.Kitchen.Counter;

public partial class PlaceHolderManager
{
    /// <summary>Difficulty numbers are drawn from 1 up to, not including, this.</summary>
    public const int DifficultyBelow = 20;

    /// <summary>The level pace by difficulty number; the first row that covers the number applies.</summary>
    public static readonly IReadOnlyList<DifficultyRow> DifficultyRows = new DifficultyRow[]
    {
        new(5, 5, 10, 20, 25, 30, 40, PatienceTimeline.Standard),
        new(10, 8, 12, 15, 20, 30, 40, PatienceTimeline.Standard),
        new(15, 12, 15, 10, 15, 30, 40, PatienceTimeline.Standard),
        new(20, 15, 20, 5, 10, 30, 40, PatienceTimeline.Standard),
    };

    /// <summary>The timeline of this level's visits, given by the row of its difficulty; the customer queue reads it.</summary>
    public PatienceTimeline Patience { get; set; } = PatienceTimeline.Standard;

    // The roll runs at creation so that the customer queue's start finds the level's values in place.
    protected override void OnCreated()
    {
        var game = GameManager.Instance;
        game.name = Host.Random.Range(1, DifficultyBelow).ToString(CultureInfo.InvariantCulture);
        if (!int.TryParse(game.name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int difficulty))
        {
            return;
        }
        foreach (var row in DifficultyRows)
        {
            if (difficulty <= row.UpTo)
            {
                CustomerCounter = Host.Random.Range(row.CustomersFrom, row.CustomersBelow);
                CustomerCallTime = Host.Random.Range(row.CallFrom, row.CallBelow);
                barTime = Host.Random.Range(row.PatienceFrom, row.PatienceBelow);
                Patience = row.Timeline;
                return;
            }
        }
    }

    protected override void OnStarted()
    {
        Host.Settings.SetInt("Drink2Lock", 1);
        Host.Settings.SetInt("Drink3Lock", 1);
        GameManager.Instance.TargetMoney = 0;
        int hearts = Host.Scenes.FindOfType<CharacterManager>()?.TargetHeart ?? 0;
        Host.SetText("TargetCoin", HeartText(hearts));
        binFlag = false;
        if (KitchenRow.Of(Host.Scenes.ActiveSceneName) is { CounterFillsGlasses: true })
        {
            StartSequence(FillGlass1());
            StartSequence(FillGlass2());
        }
    }

    /// <summary>The heart counter's text: hearts so far, then the level's target of half its customer count.</summary>
    internal string HeartText(int hearts) =>
        hearts.ToString(CultureInfo.InvariantCulture) + "/" + (CustomerCounter / 2).ToString(CultureInfo.InvariantCulture);
}
