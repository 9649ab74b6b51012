namespace Cinderclimb;

/// <summary>The answer to a call of the platform's API.</summary>
public class QupApiResponse(HttpPostSuccessResult response)
{
    public HttpPostSuccessResult HttpResponse { get; } = response;
    public string BodyString => HttpResponse.Data;
    public long StateCode => HttpResponse.StateCode;
    public bool IsSuccess => StateCode == 200;

    public T? ReadBodyAs<T>() => QJson.FromJson<T>(BodyString);

    public QupApiResponse<T> ToResponse<T>() => new(HttpResponse);
}

/// <summary>An answer whose body has been read, if it was a success.</summary>
public sealed class QupApiResponse<T> : QupApiResponse
{
    public QupApiResponse(HttpPostSuccessResult response) : base(response)
    {
        if (IsSuccess) Body = ReadBodyAs<T>();
    }

    public T? Body { get; }
}
