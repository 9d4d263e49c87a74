/*
 * Runs the age question of the splash: the player picks a year, a countdown closes the question if
 * nothing is confirmed, and its exits lead to IECheckToShowInterOpen. SelectYear checks the year
 * and restarts the countdown; OnConfirm stores it. CheckButton, OnConfirm and IAutoClose stop the
 * splash's routines before starting the open-ad step, while IEAutoClose runs that step inside
 * itself. The methods share tempAge, shownYear and autoCloseCour.
 */
using System.Globalization;

namespace Base.Ads;

public partial class AdsSplash
{
    private const int YoungestAge = 9;
    private const int OldestAge = 60;

    /// <summary>Ages for which the confirm button appears near the end of the countdown.</summary>
    private const int ConfirmFromAge = 6;
    private const int ConfirmToAge = 49;

    /// <summary>Seconds left from which the countdown is shown.</summary>
    private const float CountdownShownFrom = 20f;
    private const float ShortCountdown = 7f;
    private const float CheckButtonDelay = 2f;

    private const string AgeQuestion = "WHAT CAR BRAND DO YOU LIKE?";
    private const string AutoCloseText = "Auto close and show later in ";

    /// <summary>Leaves the age gate for the open-ad step.</summary>
    public void CheckButton()
    {
        mrecAd?.DestroyAd();
        isShowBanner = true;
        actionScreen?.SetActive(false);
        // Stopping comes first, because it would also end the routine started next. It ends the
        // countdown too, which would otherwise run the open-ad step a second time.
        StopAllRoutines();
        StartRoutine(IECheckToShowInterOpen());
    }

    /// <summary>Replaces a running auto-close countdown by the short one.</summary>
    public void StopAutoClose()
    {
        if (autoCloseCour is null)
        {
            return;
        }

        StartRoutine(IAutoClose());
        StartRoutine(IShowCheckButton());
        StopRoutine(autoCloseCour);
    }

    public IEnumerator IEAutoClose(float length)
    {
        AdsToast.SetUpdateCustom("", AgeQuestion, 0.85f, 0f, false);
        AdsManager.Log("DOAutoCloseAndLoadGame");
        float elapsed = 0f;
        while (elapsed < length)
        {
            elapsed += Time.Delta;
            float remaining = length - elapsed;
            // A length of 30 shows no remaining time for the first 10 seconds; a length of 20 or
            // less shows it from the first frame.
            if (remaining <= CountdownShownFrom)
            {
                AdsToast.SetUpdateCustom(AutoCloseText + MathF.Round(remaining).ToString(CultureInfo.InvariantCulture) + "s", AgeQuestion, 0.9f, 0f, false);
                if (tempAge is >= ConfirmFromAge and <= ConfirmToAge)
                {
                    yearConfirmButton?.SceneObject.SetActive(true);
                }
            }

            yield return null;
        }

        // Zero counts as no year chosen, here as in OnConfirm.
        if (tempAge == 0)
        {
            FirebaseManager.LogEvent("year_confirm_auto_close");
        }

        mrecAd?.DestroyAd();
        actionScreen?.SetActive(false);
        yield return IECheckToShowInterOpen();
    }

    public IEnumerator IAutoClose()
    {
        float left = ShortCountdown;
        while (left > 0f)
        {
            // The cast drops the fraction, so from 7 seconds the first text normally reads 6s, and
            // the last frame, where left is zero or just below, reads 0s.
            left -= Time.Delta;
            AdsToast.ShowUpdateOff(AutoCloseText + ((int)left).ToString(CultureInfo.InvariantCulture) + "s");
            yield return null;
        }

        if (AdsToast.instance?.loadingSlider is { } bar)
        {
            Tweens.Kill(bar);
        }

        mrecAd?.DestroyAd();
        actionScreen?.SetActive(false);
        StopAllRoutines();
        StartRoutine(IECheckToShowInterOpen());
    }

    public IEnumerator IShowCheckButton()
    {
        yield return Wait.Seconds(CheckButtonDelay);
        AdsToast.ShowButton();
    }

    private void SelectYear(int year)
    {
        // Counts calendar years only: 2000 picked in a clock year of 2020 gives 20, whether or not
        // the birthday has passed. Ages 9 to 59 go on; the two rejections return before shownYear
        // changes and leave a running countdown alone.
        tempAge = Time.WallClock.Year - year;
        if (tempAge < YoungestAge)
        {
            AdsManager.LogError("Age Select too small " + tempAge);
            // A later year would make the age smaller still, so only the way back stays open; for
            // too high an age it is the reverse.
            SetYearButtons(previous: true, next: false);
            return;
        }

        if (tempAge >= OldestAge)
        {
            AdsManager.LogError("Age Select too old " + tempAge);
            SetYearButtons(previous: false, next: true);
            return;
        }

        SetYearButtons(previous: true, next: true);
        AdsManager.Log("Age Select " + tempAge);
        shownYear = year;
        ShowYears(year, year.ToString(CultureInfo.InvariantCulture));
        StopAllRoutines();
        // Each accepted year starts the countdown over, at half the configured time: 40 gives 20
        // seconds.
        autoCloseCour = StartRoutine(IEAutoClose(autoCloseTime / 2f));
    }

    private void SetYearButtons(bool previous, bool next)
    {
        yearPrevButton?.Interactable = previous;
        yearNextButton?.Interactable = next;
        if (!previous || !next)
        {
            yearConfirmButton?.SceneObject.SetActive(false);
        }
    }

    private void OnConfirm()
    {
        yearConfirmButton?.SceneObject.SetActive(false);
        if (tempAge != 0)
        {
            FirebaseManager.LogEvent("year_confirm_click", new Dictionary<string, object> { ["age"] = shownYear });
            Preferences.SetInt(YearKey, shownYear);
            Preferences.Save();
            isShowBanner = true;
        }
        else
        {
            FirebaseManager.LogEvent("year_confirm_click_none");
        }

        mrecAd?.DestroyAd();
        actionScreen?.SetActive(false);
        StopAllRoutines();
        StartRoutine(IECheckToShowInterOpen());
    }
}
