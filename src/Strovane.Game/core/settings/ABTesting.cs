using Strovane.Game.VelkoSdk.Scripts;

namespace Strovane.Game;

/// <summary>
/// Configures the game at launch from the publisher's settings file, and releases the loading screen on every path. The first
/// file that lists an active test case draws the player into a case or out of testing; after that nothing is fetched again.
/// </summary>
public sealed class ABTesting : Singleton<ABTesting>
{
    public const string ReleaseAddress = "/ad/android/qarn/strovane/strovane_and.json";
    public const string TestAddress = "/ad/android/qarn/strovane/strovane_and_test.json";

    /// <summary>Selects the test file in a release build too.</summary>
    public bool isDebugBuild;

    public string JsonAddress { get; private set; } = ReleaseAddress;

    /// <summary>1 when the case is active, which it is as soon as it sets anything that counts.</summary>
    public static int MyTestStatus(TestData testCase) =>
        testCase.id is not null || testCase.panel_size != 0 || SettingRules.All.Any(rule => rule.MakesActive(testCase)) ? 1 : 0;

    /// <summary>
    /// The case that a draw from 0 to 100 lands in; -1 for none, as when all weights are 0 or rounding leaves a gap below 100.
    /// </summary>
    public static int CaseFor(IReadOnlyList<TestData> testCases, int draw)
    {
        var sum = (float)testCases.Sum(testCase => (long)testCase.panel_size);
        var boundary = 0f;
        for (var i = 0; i < testCases.Count; i++)
        {
            boundary += testCases[i].panel_size / sum * 100;
            if (draw <= boundary)
                return i;
        }

        return -1;
    }

    public bool IsAbTestSet() => Prefs.HasKey("AbTestIsSet");

    public bool PlayerHasABTest() => Prefs.GetInt("hasAbTest") == 1;

    protected override void OnCreate() => ClaimInstance(keepAcrossScenes: true);

    protected override void OnStart()
    {
        if (Current != this)
            return;
        if (App.IsDevelopment || isDebugBuild)
        {
            JsonAddress = TestAddress;
            Log.Debug("its development build overriding JsonAddress to " + JsonAddress);
        }

        if (IsAbTestSet())
        {
            Log.Debug("Already AbTested on this user");
            LoadScene.AbLoaded = true;
        }
        else
        {
            FetchJSONData2();
        }
    }

    private static void ApplyDefaultValues(DefaultValues values)
    {
        Apply(values);
        Log.Debug("Applying ABTest Default Values");
    }

    private static void ApplyFailOverValues()
    {
        Apply(DefaultValues.FailOver());
        Log.Debug("Applying fail over Values");
    }

    private static void Apply(DefaultValues values)
    {
        var record = Preferences.Instance;
        record.Rating_display_1 = values.rating_display_1;
        record.Rating_display_2 = values.rating_display_2;
        record.Rating_display_3 = values.rating_display_3;
        record.Rating_time_delay = values.rating_time_delay;
        record.Rating_frequency = values.rating_frequency;
        foreach (var rule in SettingRules.All)
            rule.ApplyDefault(values);
    }

    private static void SetABTest(int percentTested, TestData[] testCases)
    {
        Log.Debug("abtest");
        var draw = Rng.Range(0, 101);
        var joins = draw <= percentTested;
        Prefs.SetInt("hasAbTest", joins ? 1 : 0);
        if (joins)
            GetABValue(testCases);
        else
            Log.Debug("Not AB Test User random_value" + draw);

        // No later launch fetches anything, so the fields that live in memory must be stored together with this mark.
        Prefs.SetInt("AbTestIsSet", 1);
        Preferences.Instance.Save();
    }

    private static void GetABValue(TestData[] testCases)
    {
        var drawn = CaseFor(testCases, Rng.Range(0, 101));
        if (drawn < 0)
            return;
        SaveMyTestCaseValues(testCases[drawn]);
        var letter = $"{(char)('A' + drawn)}";
        Log.Debug("My Test Case Is " + letter);
        AnalyticEvents.Current?.LogJoinABTestPanelEvent(letter);
    }

    private static void SaveMyTestCaseValues(TestData testCase)
    {
        Prefs.SetString("test_id", testCase.id ?? "");
        Prefs.SetInt("panel_size", testCase.panel_size);
        foreach (var rule in SettingRules.All)
            rule.ApplyTestCase(testCase);
        Log.Debug("Saving AB test case data");
        Prefs.Save();
    }

    private static void ApplyFile(RootObject file)
    {
        var defaults = file.DefaultValues ?? new DefaultValues();
        var testCases = (file.ABTests ?? new ABTests()).InLetterOrder();
        var countTestCases = testCases.Sum(MyTestStatus);
        ApplyDefaultValues(defaults);

        // The candidates are the first letters, not the active cases: the file lists its cases from A on, without gaps.
        if (countTestCases > 0)
            SetABTest(defaults.ab_test_users, testCases[..countTestCases]);
    }

    private void FetchJSONData2() => Http.Get(this, JsonAddress, OnAnswer);

    private void OnAnswer(HttpAnswer answer)
    {
        if (!answer.IsSuccess)
        {
            Log.Debug("Error in fetching JSON: " + (answer.Error ?? $"HTTP {answer.Status}"));
            ApplyFailOverValues();
            LoadScene.AbLoaded = true;
            return;
        }

        try
        {
            ApplyFile(RootObject.Parse(answer.Text));
        }
        catch (Exception failure)
        {
            Log.Debug("Exception in JSON data: " + failure.Message);
            ApplyFailOverValues();
        }

        CallLater(lateLoadingScene, 2);
    }

    private void lateLoadingScene() => LoadScene.AbLoaded = true;
}
