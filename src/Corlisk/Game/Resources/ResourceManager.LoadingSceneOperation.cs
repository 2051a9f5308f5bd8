/*
 * Loads a packaged scene in steps: wait for a download if there is one, read the package, then
 * activate the scene. StartLoading sets Handle, and OnLoaded registers the scene and calls
 * TryActivate. The AllowSceneActivation setter calls TryActivate too, so activation begins when
 * both the scene and the permission are there, whichever comes last. Steps put off by NextFrame
 * are dropped once Release has been called.
 */
namespace Corlisk;

public static partial class ResourceManager
{
    /// <summary>The load of a packaged scene, after its download if it needs one. The download is the first half of its progress.</summary>
    public sealed class LoadingSceneOperation : ILoadingOperation, IReleaseable
    {
        private const float DownloadShare = 0.5f;

        private readonly string asset;
        private readonly SceneMode mode;
        private SceneOperation? activation;
        private bool isReleased;

        public LoadingSceneOperation(string reference, SceneMode mode, bool activateOnLoad)
        {
            asset = reference;
            this.mode = mode;
            // Handle is still null here, so the setter only stores the permission; OnLoaded acts
            // on it later.
            AllowSceneActivation = activateOnLoad;
            StartLoading();
        }

        public LoadingSceneOperation(ResourceDownloadOperation download, SceneMode mode, bool activateOnLoad)
        {
            asset = download.Asset ?? "";
            this.mode = mode;
            AllowSceneActivation = activateOnLoad;
            DownloadOperation = download;
            // IsRunning covers the size and location queries as well as the transfer. A download
            // that has already settled has no event left to wait for, so the next step is queued
            // directly.
            if (download.IsRunning)
                download.OnDownloadFinished += _ => NextFrame(ContinueAfterDownload);
            else
                NextFrame(ContinueAfterDownload);
        }

        public event Action<LoadingSceneOperation>? OnStartLoading;
        public event Action<LoadingSceneOperation>? OnSceneEnabled;

        /// <summary>Raised once: after the activation, or when the load has failed.</summary>
        public event Action<ILoadingOperation>? OnCompleted;

        public enum Status { Unknown = -1, Downloading, Loading, Finished }

        public PackageHandle<PackageScene>? Handle { get; private set; }
        public ResourceDownloadOperation? DownloadOperation { get; }
        public bool IsValid => asset.Length > 0;
        public bool IsDone => Handle?.IsDone ?? DownloadOperation?.IsDone ?? true;

        /// <summary>The package has been read; its activation may still be to come.</summary>
        public bool IsCompleted => Handle is { IsValid: true, IsDone: true };

        /// <summary>
        /// Until activation starts there is no activation error, so this can be true while the
        /// scene is still held.
        /// </summary>
        public bool IsSucceeded => Handle is { Status: PackageStatus.Succeeded } && activation?.Error is null;

        public Exception? Error => Handle?.Error ?? activation?.Error;

        public bool AllowSceneActivation
        {
            get;
            set
            {
                // Setting true on a held scene that has been read activates it at once. Setting
                // false after activation has begun does not undo it.
                field = value;
                TryActivate();
            }
        }

        /// <summary>
        /// A download at 0.6 gives 0.3. Once the package is being read, the larger of the two
        /// values counts: after a download, with activation allowed, a handle at 0.3 still shows
        /// 0.5, and one at 0.8 shows 0.8.
        /// </summary>
        public float Progress =>
            DownloadOperation is { IsDownloading: true } download ? download.DownloadProgression * DownloadShare
            : Handle is not { IsValid: true } ? 0
            : MathF.Max(DownloadOperation is null ? 0 : DownloadShare, Handle.Progress * ProgressLimit);

        /// <summary>
        /// Queries count as Downloading, and Finished means only that the package has been read,
        /// even if activation is held.
        /// </summary>
        public Status CurrentStatus =>
            DownloadOperation is { IsRunning: true } ? Status.Downloading
            : Handle is not { IsValid: true } ? Status.Unknown
            : Handle.IsDone ? Status.Finished
            : Status.Loading;

        /// <summary>
        /// Implemented explicitly because Status already names the nested enum. The sizes appear
        /// only while bytes move; during the queries the text is the plain status name.
        /// </summary>
        string ILoadingOperation.Status => DownloadOperation is { IsDownloading: true } download
            ? $"Downloading {download.DownloadedSizeMb:N2} / {download.TotalDownloadSizeMb:N2} MB {download.DownloadProgression * 100:N2} %"
            : CurrentStatus.ToString();

        private float ProgressLimit => AllowSceneActivation ? 1 : SceneOperation.HeldProgress;

        /// <summary>
        /// Before loading has started this changes nothing, and it never takes back a permission
        /// already given.
        /// </summary>
        public void ActivateScene() => AllowSceneActivation |= Handle is not null;

        public void Release()
        {
            isReleased = true;
            Handle?.Release();
        }

        public override string ToString() => DownloadOperation is { IsRunning: true } download
            ? $"{CurrentStatus} {download.DownloadedSizeMb:N2}/{download.TotalDownloadSizeMb:N2}MB"
            : $"{CurrentStatus} ";

        private void NextFrame(Action step) => DelayedOperation.DelayOperation(new WaitFrameOperation())!.OnFinished += () =>
        {
            // Checked when the frame arrives, not when the step is queued, so a release in between
            // still stops it.
            if (!isReleased)
                step();
        };

        private void ContinueAfterDownload()
        {
            // Runs a frame after the download's own event, so its handles are not released from
            // inside that event.
            DownloadOperation!.Release();
            NextFrame(StartLoading);
        }

        private void StartLoading()
        {
            OnStartLoading?.Invoke(this);
            Handle = Packages.LoadScene(asset);
            Handle.Completed += OnLoaded;
        }

        private void OnLoaded()
        {
            if (Handle!.Result is { } scene)
            {
                // Registered before activation, because UnloadLevelAsync finds a packaged scene
                // through this cache.
                RegisterSceneInstance(scene);
                TryActivate();
                return;
            }

            Journal.Error($"Unable to load {asset} {Handle.Error?.Message}");
            OnCompleted?.Invoke(this);
        }

        private void TryActivate()
        {
            // The activation field makes this run once, however often the setter is used
            // afterwards.
            if (!AllowSceneActivation || activation is not null || Handle is not { IsValid: true, Result: { } scene })
                return;

            activation = scene.Activate(mode);
            activation.Completed += _ =>
            {
                // A failed activation raises OnCompleted alone; a good one raises OnSceneEnabled
                // first.
                if (IsSucceeded)
                    OnSceneEnabled?.Invoke(this);
                OnCompleted?.Invoke(this);
            };
        }
    }
}
