namespace Pelmora.Rules;

/// <summary>How an entered digit compares with the code: absent, elsewhere, or in its place. Also its picture's index.</summary>
public enum _DigitStatus { Invalid, Valid, Fit }

public sealed partial class MiniGamesHandler
{
    public const int CodeLength = 3;

    public List<int> _Code = [];
    public int _Attempts;

    /// <summary>The attempt at which the entry is taken for the code, so that every player gets through.</summary>
    public int MaxWrongAttempts;

    readonly List<ButtonNumber> PressedButtons = [];

    /// <summary>The entry has won, and the keys rest. The laptop is hacked at most once in a run of the scene.</summary>
    bool isCodeCracked;

    public int NumberPressed => PressedButtons.Count;

    public void EnterDigit(ButtonNumber key)
    {
        if (NumberPressed == CodeLength)
            return;
        UI.DisplayText[NumberPressed].Text = $"{key.buttonValue}";
        PressedButtons.Add(key);
        key.Button.Interactable = false;
        RefreshEnterButton();
        Analytics.SendHackingMiniGameEvent(true, "InsertNumber", key.buttonValue);
    }

    /// <summary>Takes back the last digit. After a denial, the key of a digit that is not in the code stays off.</summary>
    public void RemoveDigit(bool ResetAllValues)
    {
        if (!ResetAllValues)
            Sound.PlayclearPressedSound();
        if (NumberPressed == 0 || isCodeCracked)
            return;

        var place = NumberPressed - 1;
        UI.DisplayText[place].Text = "";
        UI.DisplayText[place].Node.Parent!.Get<Image>().Sprite = UI.displaySprites[0];
        if (!ResetAllValues || StatusAt(place) != _DigitStatus.Invalid)
        {
            PressedButtons[place].Button.Interactable = true;
            SendHackingEvent("PressClear");
        }
        PressedButtons.RemoveAt(place);
        RefreshEnterButton();
    }

    public void checkCode()
    {
        SendHackingEvent("PressEnter");
        Sound.PlayEnterPressedSound();
        if (NumberPressed < CodeLength || isCodeCracked)
            Log.Info("not valid");
        else if (++_Attempts < MaxWrongAttempts)
            SubmitResult();
        else
            AutoFill();
    }

    public void ShowCode()
    {
        UI.CodeText.Node.Show();
        Screens.CodeVideoButton.Hide();
    }

    void GenrateRandomCode()
    {
        while (_Code.Count < CodeLength)
        {
            var digit = Chance.Range(1, 10);
            if (!_Code.Contains(digit))
                _Code.Add(digit);
        }
        UI.CodeText.Text = $"Code: {string.Concat(_Code)}";
    }

    _DigitStatus StatusAt(int place)
    {
        var placeInCode = _Code.IndexOf(PressedButtons[place].buttonValue);
        return placeInCode == place ? _DigitStatus.Fit : placeInCode < 0 ? _DigitStatus.Invalid : _DigitStatus.Valid;
    }

    void RefreshEnterButton() => UI.EnterButton.Interactable = NumberPressed == CodeLength && !isCodeCracked;

    void AutoFill()
    {
        _Code = [.. PressedButtons.Select(key => key.buttonValue)];
        isCodeCracked = true;
        CallAfter(0.1f, SubmitResult);
    }

    void SubmitResult()
    {
        AddHistoryRow();
        isCodeCracked = PressedButtons.Select(key => key.buttonValue).SequenceEqual(_Code);
        var (granted, denied) = (UI._Access[0], UI._Access[1]);
        granted.Hide();
        denied.Hide();
        if (isCodeCracked)
        {
            granted.Show();
            RefreshEnterButton();
            GamePlayResume(MiniGame.Hacking);
            ThrowConfetti();
            SendHackingEvent("AccessGranted");
            return;
        }
        denied.Show();
        while (NumberPressed > 0)
            RemoveDigit(ResetAllValues: true);
        SendHackingEvent("AccessDenied");
    }

    void AddHistoryRow()
    {
        var row = UI.ResultShow.Create(UI._scrollRect.Content);
        for (var place = 0; place < CodeLength; place++)
        {
            var cell = new HistoryCellView(row[place]);
            cell.Digit.Text = UI.DisplayText[place].Text;
            cell.Feedback.ShowNative(UI.ShowResultSprites[(int)StatusAt(place)]);
        }
        row.Show();
        UI._scrollRect.NormalizedPosition = 0;
    }
}

/// <summary>One digit of an earlier attempt.</summary>
public readonly struct HistoryCellView(Node cell)
{
    public Image Feedback => cell.Get<Image>();
    public Label Digit => cell[0].Get<Label>();
}
