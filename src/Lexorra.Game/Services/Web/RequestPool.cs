namespace Corvantis.Lexorra.Services;

/// <summary>Lends out request components, any number at once, and keeps a few idle ones under a lasting container.</summary>
internal sealed class RequestPool<T>(Node container, string requestName, int maxIdle)
    where T : Component, new()
{
    private readonly Stack<T> idle = [];

    public T Take()
    {
        if (!idle.TryPop(out var request))
            container.Add(request = new T().Named(requestName));
        request.SetActive(true);
        return request;
    }

    public void Return(T request)
    {
        if (idle.Count < maxIdle)
            idle.Push(request.Hidden());
        else
            request.Node.Destroy();
    }
}
