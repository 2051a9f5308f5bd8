/*
 * Runs a chain of package requests: the constructor asks for the size, OnSizeKnown asks for the
 * locations if there is anything to fetch, and StartDownload begins the transfer. Ask keeps the
 * current question in query, while downloadHandle holds the transfer, and most of the state is
 * worked out from these two. On success the events come in the order OnPrerequestFinished,
 * OnDownloadStarted, OnDownloadFinished; an error in a query or in the transfer raises OnFailed.
 */
namespace Corlisk;

public static partial class ResourceManager
{
    /// <summary>Asks how large a package is and where it lies, then downloads it. It starts when it is made.</summary>
    public sealed class ResourceDownloadOperation : IReleaseable
    {
        private readonly List<Uri> dependencyResources = [];
        private readonly object? metadata;
        private PackageHandle? query;
        private PackageDownload? downloadHandle;
        /// <summary>
        /// Stays -1 until the size is known, because 0 means that nothing needs downloading and
        /// counts as success.
        /// </summary>
        private long downloadSize = -1;
        private bool prerequestDone;

        public ResourceDownloadOperation(string? reference, object? metadata)
        {
            (Asset, this.metadata) = (reference, metadata);
            // Without a reference no query is started, so IsRunning stays false and no event
            // follows.
            if (reference is null)
                Journal.Error("Unable to generate a ResourceDownloadRequest for null asset");
            else
                Ask(Packages.GetDownloadSize(reference), OnSizeKnown, endsQueries: true);
        }

        public event Action<ResourceDownloadOperation>? OnPrerequestFinished;
        public event Action<ResourceDownloadOperation>? OnDownloadStarted;
        public event Action<ResourceDownloadOperation>? OnDownloadFinished;
        public event Action<ResourceDownloadOperation, Exception>? OnFailed;

        public enum OperationStatus { Prerequest, Downloading, Finished, Unknown }

        public string? Asset { get; }
        public bool IsValid => Asset is not null;
        public Uri[] Dependencies => [.. dependencyResources];

        /// <summary>Null during the queries, and again after a release.</summary>
        public PackageDownload? Handle => downloadHandle is { IsValid: true } ? downloadHandle : null;

        public float TotalDownloadSizeMb => BytesToMb(downloadSize);
        public float DownloadedSizeMb => BytesToMb(Handle?.DownloadedBytes ?? 0);
        /// <summary>
        /// A size of 0 is complete without a handle. Otherwise this is 0 during the queries and
        /// again after a release.
        /// </summary>
        public float DownloadProgression => downloadSize == 0 ? 1 : Handle?.Progress ?? 0;
        public bool IsDownloading => Handle is { IsDone: false };
        public bool IsFinished => Handle is { IsDone: true };

        /// <summary>True whenever no bytes are moving, so during the queries too: see <see cref="IsRunning"/>.</summary>
        public bool IsDone => !IsDownloading;

        /// <summary>The queries or the download are under way, so that one of the events is still to come.</summary>
        public bool IsRunning => IsDownloading || query is { IsValid: true, IsDone: false };

        /// <summary>
        /// After a release only the size of 0 still counts as success, since Handle is then null.
        /// </summary>
        public bool Succeeded => downloadSize == 0 || Handle is { Status: PackageStatus.Succeeded };

        /// <summary>
        /// Unknown also covers a missing handle once the queries are over, as after a release or
        /// when the size was 0.
        /// </summary>
        public OperationStatus CurrentStatus => !prerequestDone ? OperationStatus.Prerequest : Handle?.Status switch
        {
            PackageStatus.None => OperationStatus.Downloading,
            PackageStatus.Succeeded => OperationStatus.Finished,
            _ => OperationStatus.Unknown,
        };

        /// <summary>
        /// Dividing by a float keeps the fraction: 1,572,864 bytes give 1.5.
        /// </summary>
        public static float BytesToMb(long bytes) => bytes / 1024f / 1024f;

        public T? GetMetadata<T>()
        {
            // Metadata that was never given yields the default silently; only metadata of another
            // type is logged as an error.
            if (metadata is T wanted)
                return wanted;
            if (metadata is not null)
                Journal.Error($"Unable to cast meta data to {typeof(T).Name}");
            return default;
        }

        public void Release()
        {
            // Either handle may be missing, since a release can come at any stage.
            query?.Release();
            downloadHandle?.Release();
        }

        public void Interrupt()
        {
            if (IsDone)
                Journal.Error("Unable to interrupt an already finished or invalid ResourceDownloadOperation");
            else
                Release();
        }

        private void Ask<T>(PackageHandle<T> question, Action<T> answered, bool endsQueries)
        {
            query = question;
            question.Completed += () =>
            {
                // Reads the captured question rather than the query field, which the answer to the
                // first question replaces with the second.
                if (question.Error is not { } error)
                {
                    answered(question.Result!);
                    return;
                }

                prerequestDone = endsQueries;
                OnFailed?.Invoke(this, error);
            };
        }

        private void OnSizeKnown(long size)
        {
            downloadSize = size;
            if (size > 0)
            {
                // The locations are asked for only when there are bytes to fetch, so Dependencies
                // stays empty for local data.
                Ask(Packages.Locate(Asset!), StartDownload, endsQueries: false);
                return;
            }

            Journal.Warning($"No need to download data for {Asset} [LocalData]");
            FinishQueries();
            // No transfer takes place, yet both events are raised, so listeners see the same
            // sequence as for a real download.
            OnDownloadStarted?.Invoke(this);
            OnDownloadFinished?.Invoke(this);
        }

        private void StartDownload(Uri[] locations)
        {
            dependencyResources.AddRange(locations);
            // Comes after the locations are stored and before the transfer exists, so handlers of
            // OnPrerequestFinished can read Dependencies and the total size, but Handle is still
            // null.
            FinishQueries();
            downloadHandle = Packages.Download(Asset!);
            downloadHandle.Completed += OnDownloadCompleted;
            OnDownloadStarted?.Invoke(this);
        }

        private void FinishQueries()
        {
            // Set before the event, so that its handlers no longer read the status as Prerequest.
            prerequestDone = true;
            OnPrerequestFinished?.Invoke(this);
        }

        private void OnDownloadCompleted()
        {
            // The handle's error decides which one of the two closing events is raised.
            if (downloadHandle!.Error is { } error)
                OnFailed?.Invoke(this, error);
            else
                OnDownloadFinished?.Invoke(this);
        }
    }
}
