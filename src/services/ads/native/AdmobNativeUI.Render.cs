/*
 * Draws a loaded native ad into the panel's views and registers those views with the ad. ShowAd
 * checks that the panel is alive, native ads are enabled and an ad is held, then fills icon,
 * texts, ad-choices logo and main picture, and after that registers the views. The order matters:
 * ShowImage looks at what ShowIcon left in the icon, and the install group, which registers its
 * own views, comes last. Views are optional, so a panel may leave any of them out. Each stage is
 * reported through the status property.
 */
using System.Globalization;
using Plover.Services.Local;

namespace Base.Ads;

public partial class AdmobNativeUI
{
    private const string Ellipsis = "...";
    private const string FreePrice = "FREE";

    /// <summary>Fill of the rating bar when the ad gives no rating.</summary>
    private const float UnratedFill = 0.85f;

    /// <summary>Fill per star of five.</summary>
    private const float FillPerStar = 0.2f;

    /// <summary>Draws the loaded ad into the panel and registers its views.</summary>
    public void ShowAd()
    {
        if (!SceneObject.IsAlive())
        {
            Warn("ShowAd BUT gameObject NULL or DESTROYED");
            Release();
            return;
        }

        // The config is checked again here because it can change between loading and drawing; the
        // ad is then given up and the container hidden.
        if (!Config.adUseNative)
        {
            Warn("ShowAd BUT adUseNative False");
            Release();
            containter?.SetActive(false);
            return;
        }

        // Leaving LoadAvaiable here also means that a later LoadAd asks for a new ad, where it
        // would otherwise draw this one again.
        status = AdEvent.ShowRequest;
        // No ad is held, for example before the first load or after Release. Views and container
        // stay as they are.
        if (nativeAd is not { } ad)
        {
            status = AdEvent.Show;
            status = AdEvent.ShowFailed;
            return;
        }

        try
        {
            Write("ShowAd Start render native ad");
            // Subscribed before drawing, so a payment reported straight after the views appear is
            // counted; Release takes the handler off again.
            ad.Paid += OnPaid;
            containter?.SetActive(true);
            ShowIcon(ad);
            ShowTexts(ad);
            ShowAdChoices(ad);
            ShowImage(ad);
            RegisterViews(ad);
            ShowInstallGroup(ad);
            status = AdEvent.Show;
        }
        catch (Exception failure)
        {
            // One failing step stops the steps after it, so views may be partly filled or
            // unregistered. The ad stays in nativeAd until the next Release.
            Log.Error($"{TAG}{placementName.ToUpperInvariant()} {itemName.ToUpperInvariant()} {failure.Message}\n{failure.StackTrace}");
            Log.Exception(failure);
            status = AdEvent.ShowFailed;
        }
    }

    /// <summary>A headline is cut to its longest and put in capitals; a designer's default replaces it.</summary>
    internal static string Headline(string headline, int longest, string designersDefault)
    {
        // The dots are added after the cut, so with a limit of 24 a headline of 30 characters
        // becomes 27 long; one of exactly 24 stays whole.
        string shown = headline.Length > longest ? headline[..longest].ToUpperInvariant() + Ellipsis : headline.ToUpperInvariant();
        return string.IsNullOrEmpty(designersDefault) ? shown : designersDefault;
    }

    /// <summary>
    /// Ratings are scaled, not rounded: 4.5 stars fill 0.9 of the bar and 5 stars fill it. Zero or
    /// less counts as no rating.
    /// </summary>
    internal static float RatingFill(double stars) => stars > 0d ? (float)stars * FillPerStar : UnratedFill;

    /// <summary>A picture larger than the box shrinks to the box's height, its width in proportion.</summary>
    private static void FitInside(NativeAdImage picture, Vector2Int box)
    {
        // A picture within both limits keeps its size, so small ones are not enlarged.
        if (picture.Width > box.x || picture.Height > box.y)
        {
            picture.Resize((int)MathF.Floor((float)picture.Width / picture.Height * box.x), box.y);
        }
    }

    private static Sprite SpriteOf(NativeAdImage picture) => Sprite.FromTexture(picture.Texture);

    private void ShowIcon(INativeAd ad)
    {
        if (adIcon is null)
        {
            return;
        }

        if (ad.Icon is { } icon)
        {
            // The unit id in the name tells apart the textures of several panels.
            icon.Name = "iconTexture_" + adUnitId;
            FitInside(icon, iconMaxSize);
            adIcon.Sprite = SpriteOf(icon);
            adIcon.KeepsAspect = true;
        }
        else
        {
            // Leaving the default sprite in place is also the sign by which ShowImage knows that
            // the ad brought no icon.
            adIcon.Sprite = adIconSprite;
        }

        // Icons are shown square; ShowImage changes this ratio when it puts a picture in the
        // icon's place.
        adIconAspectRatioFitter?.Ratio = 1f;
    }

    private void ShowTexts(INativeAd ad)
    {
        if (adHeadLine is not null)
        {
            adHeadLine.Text = Headline(ad.Headline ?? "", adHeadLineMaxLenght, adHeadLineDefault);
        }

        string body = ad.Body ?? "";
        // Same cut as the headline, but without capitals; a missing body clears the label, so no
        // text from an earlier ad remains.
        adBody?.Text = body.Length > adBodyMaxLenght ? body[..adBodyMaxLenght] + Ellipsis : body;
        advertiser?.Text = ad.Advertiser ?? "";
        callToActionText?.Text = (ad.CallToAction ?? "").ToUpperInvariant();
    }

    private void ShowAdChoices(INativeAd ad)
    {
        if (adChoice is null)
        {
            return;
        }

        if (ad.AdChoicesLogo is { } logo)
        {
            logo.Name = "adChoiceTexture_" + adUnitId;
            adChoice.Sprite = SpriteOf(logo);
            adChoice.KeepsAspect = true;
            adChoice.SceneObject.SetActive(true);
        }
        else
        {
            // Hidden when there is no logo, so the one from an earlier ad does not stay on screen.
            adChoice.SceneObject.SetActive(false);
            Write("AdChoice icon is null");
        }
    }

    private void ShowImage(INativeAd ad)
    {
        if (adImage is null)
        {
            return;
        }

        // All pictures get a name with their size, but only the first is drawn.
        if (ad.Images is { Count: > 0 } images)
        {
            foreach (NativeAdImage each in images)
            {
                each.Name = $"adImageTexture_{each.Width}x{each.Height}_{adUnitId}";
            }

            NativeAdImage first = images[0];
            // Taken from the original size, before FitInside rounds the width down to whole
            // pixels. A 1200x628 picture gives about 1.91.
            float ratio = (float)first.Width / first.Height;
            Write(string.Create(CultureInfo.InvariantCulture, $"{first.Name} {first.Width}x{first.Height}px ratio {ratio} total {images.Count}"));
            FitInside(first, adImageMaxSize);
            adImageAspectRatioFitter?.Ratio = ratio;
            Sprite sprite = SpriteOf(first);
            adImage.Sprite = sprite;
            // The icon still shows its default, so the ad had none and the main picture stands in,
            // with its own ratio in place of the square one. This relies on ShowIcon having run
            // first.
            if (adIcon is not null && adIcon.Sprite == adIconSprite)
            {
                adIcon.Sprite = sprite;
                adIconAspectRatioFitter?.Ratio = ratio;
            }
        }
        else if (adImageSprite is not null)
        {
            // The fallback also sets the icon's fitter, as the panel has always done.
            adIconAspectRatioFitter?.Ratio = adImageSprite.Size.X / adImageSprite.Size.Y;
            adImage.Sprite = adImageSprite;
        }
        else
        {
            Warn("AdImageTextures is null");
        }
    }

    private void RegisterViews(INativeAd ad)
    {
        // A refused view only leads to a warning; the others are still registered and the ad stays
        // visible.
        Register(adIcon?.SceneObject, ad.RegisterIconImage, "Failed to register Icon");
        Register(adHeadLine?.SceneObject, ad.RegisterHeadlineText, "Failed to register Headline");
        Register(adBody?.SceneObject, ad.RegisterBodyText, "Failed to register Body");
        Register(callToAction, ad.RegisterCallToActionButton, "Failed to register CallToAction");
        Register(adChoice?.SceneObject, ad.RegisterAdChoicesLogo, "Failed to register AdChoice");
        Register(advertiser?.SceneObject, ad.RegisterAdvertiserText, "Failed to register Advertiser");
        if (adImage is not null)
        {
            if (adImageCollider is not null && Config.adUseNativeBannerHeight > 0f)
            {
                // Only the height follows the config, and this happens before the picture is
                // registered; a height of 0 keeps the collider as designed.
                adImageCollider.Size = adImageCollider.Size with { Y = Config.adUseNativeBannerHeight };
            }

            if (!ad.RegisterImages([adImage.SceneObject]))
            {
                Warn("Failed to register " + adImage.SceneObject.Name);
            }
        }
    }

    private void ShowInstallGroup(INativeAd ad)
    {
        if (installGroup is null)
        {
            return;
        }

        // The store name decides only whether the group is switched on and the store label filled;
        // rating and price are set either way.
        if (!string.IsNullOrEmpty(ad.Store))
        {
            installGroup.SetActive(true);
            store?.Text = ad.Store;
            Register(store?.SceneObject, ad.RegisterStoreText, "Failed to register store");
        }

        starRatingFill?.FillAmount = RatingFill(ad.StarRating);
        if (price is not null)
        {
            // An ad without a price is shown as free, so the label does not keep the price of an
            // earlier ad.
            price.Text = string.IsNullOrEmpty(ad.Price) ? FreePrice : ad.Price;
            Register(price.SceneObject, ad.RegisterPriceText, "Failed to register price");
        }
    }

    private void Register(SceneObject? view, Func<SceneObject, bool> register, string warning)
    {
        // A view the panel does not have is passed over without a warning; only a refusal by the
        // ad is reported.
        if (view is not null && !register(view))
        {
            Warn(warning);
        }
    }
}
