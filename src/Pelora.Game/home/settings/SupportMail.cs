using Pelora.Platform;

namespace Pelora.Game;

/// <summary>The e-mail to support: room to write in, followed by what support needs to know.</summary>
internal static class SupportMail
{
    private const string Subject = "Pelora";
    private const int BlankLines = 6;

    public static string Link() => $"mailto:{Address()}?subject={Subject}&body={Uri.EscapeDataString(Body())}";

    // A '?', '&' or '#' in the address of the settings would add fields of its own and cut off the subject and the body.
    private static string Address() => Uri.EscapeDataString(Settings.Current.SupportEmail).Replace("%40", "@");

    private static string Body()
    {
        var device = Device.Current;
        return new string('\n', BlankLines) + string.Join('\n',
            LanguageManager.GetText("2020000"),
            $"APP Version：{device.AppVersion}",
            $"Level：{LocalData.gameLevel}",
            $"Device：{device.Model}",
            $"OS Version：{device.SystemName.Split('(')[0]}",
            Account.UserId is { } id ? $"User ID：{id}" : "");
    }
}
