namespace PloverGame.Ultilities;

/// <summary>The languages that texts can be translated between.</summary>
public enum LANGUAGE
{
    English,
    Arabic,
    French,
    Spanish,
    Portuguese,
    Hindi,
    Indonesian,
    Filipino,
    Turkish,
    Thai,
    Malay,
    Japanese,
    Vietnamese,
}
