using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Hosting.Server;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Corvantis.Lexorra.Backend;

/// <summary>The game API and the content API, running inside the caller's process.</summary>
public sealed class BackendHost : IDisposable
{
    // A meanings request may name thousands of words in its query.
    private const int MaxRequestLine = 64 * 1024;

    private readonly Database database;
    private readonly Socket? listener;
    private readonly Task<WebApplication> starting;
    private bool disposed;

    private BackendHost(BackendOptions options, Socket? listener, Action<IWebHostBuilder> useServer)
    {
        this.listener = listener;
        Address = listener is null ? "http://localhost" : $"http://{listener.LocalEndPoint}";
        database = new Database(options.DataFolder, options.OnFault);
        starting = Task.Run(() => StartApplication(Routes.Build(options, database), useServer));
    }

    /// <summary>The base address of both APIs, without a trailing slash; usable before the server is up.</summary>
    public string Address { get; }

    /// <summary>Completes when the server answers, or fails with the reason why it could not start.</summary>
    public Task Started => starting;

    /// <summary>The server behind the APIs; waits until it has started.</summary>
    public IServer Server => starting.GetAwaiter().GetResult().Services.GetRequiredService<IServer>();

    /// <summary>Serves on a free loopback port. Returns at once; early requests wait in the socket's backlog.</summary>
    public static BackendHost Start(BackendOptions options)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));
        socket.Listen();
        return new BackendHost(options, socket, web => UseKestrel(web, socket));
    }

    /// <summary>Serves on whatever server the callback installs, such as an in-memory one.</summary>
    public static BackendHost Start(BackendOptions options, Action<IWebHostBuilder> useServer) =>
        new(options, null, useServer);

    /// <summary>Lets the requests in flight finish, then closes the port and the database.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        Task.Run(StopApplication).GetAwaiter().GetResult();
        listener?.Dispose();
        database.Dispose();
    }

    private static void UseKestrel(IWebHostBuilder web, Socket socket) =>
        web.UseKestrelCore()
            .UseSockets(sockets => sockets.CreateBoundListenSocket = _ => socket)
            .ConfigureKestrel(kestrel =>
            {
                kestrel.Listen(socket.LocalEndPoint!);
                kestrel.Limits.MaxRequestLineSize = MaxRequestLine;
            });

    private static async Task<WebApplication> StartApplication(Router router, Action<IWebHostBuilder> useServer)
    {
        var builder = WebApplication.CreateEmptyBuilder(
            new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory }
        );
        builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        builder.Services.Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(2));
        useServer(builder.WebHost);
        var application = builder.Build();
        application.Run(router.Handle);
        await application.StartAsync();
        return application;
    }

    private async Task StopApplication()
    {
        await Started.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (!Started.IsCompletedSuccessfully)
            return;
        await using var application = await starting;
        await application.StopAsync();
    }

    /// <summary>Leaves Ctrl+C and termination signals to the program that hosts the back end.</summary>
    private sealed class EmbeddedLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancellationToken) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellationToken) => Task.CompletedTask;
    }
}
