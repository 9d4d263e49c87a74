/*
 * Grades how exact an AdValue's amount is, Unknown being the default.
 */
namespace Plover.Services.Local;

public enum AdValuePrecision
{
    Unknown,
    Estimated,
    PublisherProvided,
    Precise,
}
