namespace Plover.Services.Local;

/// <summary>The texts and pictures of one native ad. Each ad gets copies of the pictures, which it may rename and shrink.</summary>
/// <param name="Icon">Square.</param>
/// <param name="Image">The main picture, wide.</param>
public sealed record NativeCreative(string Headline, string Body, string Advertiser, string CallToAction, Texture Icon, Texture Image);
