/*
 * Reads the help desk's address and credentials from the settings and derives the ticket address
 * and Basic header from them. FromSettings also registers the credentials as secrets, so that
 * PersonalData can hide them in quoted text.
 */
using System.Text;

namespace quillora;

/// <summary>Where tickets go, and with which credentials.</summary>
readonly record struct HelpDesk(string BaseUrl, string ApiKey, string Password)
{
    public string TicketsUrl => BaseUrl + "/api/v2/tickets";

    public string Authorization => "Basic " + Convert.ToBase64String(Encoding.UTF8.GetBytes($"{ApiKey}:{Password}"));

    public static HelpDesk FromSettings()
    {
        var desk = new HelpDesk(WebServices.HelpDeskBaseUrl, WebServices.HelpDeskApiKey, WebServices.HelpDeskPassword);
        PersonalData.KeepSecret(desk.ApiKey);
        PersonalData.KeepSecret(desk.Password);
        PersonalData.KeepSecret(desk.Authorization["Basic ".Length..]);
        return desk;
    }
}
