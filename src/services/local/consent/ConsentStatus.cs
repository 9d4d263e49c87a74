/*
 * Lists the consent states; Unknown is zero, so an unset status reads as Unknown.
 */
namespace Plover.Services.Local;

public enum ConsentStatus
{
    Unknown,
    NotRequired,
    Required,
    Obtained,
}
