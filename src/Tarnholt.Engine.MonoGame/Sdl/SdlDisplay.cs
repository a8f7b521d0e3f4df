using System.Globalization;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Tarnholt.Engine.MonoGame;

/// <summary>
/// Picks SDL's video driver before SDL starts. Left to itself SDL probes every driver in turn: with no
/// display it prints the display libraries' complaints and falls back to an invisible off-screen window,
/// where a windowed game would run unseen for ever.
/// </summary>
public static class SdlDisplay
{
    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int SetEnvFn([MarshalAs(UnmanagedType.LPUTF8Str)] string name, [MarshalAs(UnmanagedType.LPUTF8Str)] string value, int overwrite);

    private const string DriverVariable = "SDL_VIDEODRIVER";

    /// <summary>
    /// Chooses the driver for a window (<paramref name="offscreen"/> false) or an off-screen picture.
    /// False when a window was asked for and no display server answers.
    /// </summary>
    public static bool Prepare(bool offscreen)
    {
        // A player who names a driver knows better than our probe.
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable(DriverVariable))) return true;
        bool wayland = WaylandAnswers(), x11 = XServerAnswers(Environment.GetEnvironmentVariable("DISPLAY"));
        string? driver = (wayland, x11) switch
        {
            (true, true) => null,
            (true, false) => "wayland",
            (false, true) => "x11",
            _ => offscreen ? "offscreen" : null,
        };
        if (driver is not null) SetDriver(driver);
        return offscreen || wayland || x11;
    }

    private static void SetDriver(string driver)
    {
        // Set through SDL, since the runtime's own environment is not the one native code reads.
        var setenv = SdlLibrary.Function<SetEnvFn>("SDL_setenv");
        if (setenv is null || setenv(DriverVariable, driver, 1) != 0) Log.Warning($"Could not ask SDL for its {driver} video driver.");
    }

    private static bool WaylandAnswers()
    {
        var name = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        var runtimeDir = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR");
        if (string.IsNullOrEmpty(name)) return false;
        if (!Path.IsPathRooted(name))
        {
            if (string.IsNullOrEmpty(runtimeDir)) return false;
            name = Path.Combine(runtimeDir, name);
        }
        return File.Exists(name) && Connects(new UnixDomainSocketEndPoint(name));
    }

    /// <summary>Whether an X server listens where the display name points (":1", "unix:1.0", "host:10").</summary>
    internal static bool XServerAnswers(string? display)
    {
        if (string.IsNullOrEmpty(display)) return false;
        int colon = display.LastIndexOf(':');
        if (colon < 0) return false;
        string host = display[..colon], number = display[(colon + 1)..].Split('.')[0];
        if (!int.TryParse(number, NumberStyles.None, CultureInfo.InvariantCulture, out int n)) return false;
        if (host.Length == 0 || host == "unix" || host.StartsWith('/'))
        {
            string socket = host.StartsWith('/') ? display : $"/tmp/.X11-unix/X{n}";
            // Linux servers also listen on an abstract socket of the same name, reachable with no file.
            return (File.Exists(socket) && Connects(new UnixDomainSocketEndPoint(socket)))
                || (OperatingSystem.IsLinux() && Connects(new UnixDomainSocketEndPoint("\0" + socket)));
        }
        return ConnectsTcp(host, 6000 + n);
    }

    private static bool Connects(UnixDomainSocketEndPoint endPoint)
    {
        try
        {
            using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
            socket.Connect(endPoint);
            return true;
        }
        catch (SocketException)
        {
            return false;
        }
    }

    private static bool ConnectsTcp(string host, int port)
    {
        try
        {
            using var client = new TcpClient();
            return client.ConnectAsync(host, port).Wait(TimeSpan.FromSeconds(2)) && client.Connected;
        }
        catch (Exception e) when (e is SocketException or AggregateException)
        {
            return false;
        }
    }
}
