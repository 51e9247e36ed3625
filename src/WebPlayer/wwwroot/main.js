// The page: starts the game's runtime, then only forwards pointer events, paces animation frames, draws what
// the game sends, plays its tones and answers the page contract. The game itself runs in .NET.
import { dotnet } from './_framework/dotnet.js';
import { unlock, tone, stopTone } from './tones.js';
import { createDrawer } from './draw.js';

const canvas = document.getElementById('screen');
const muteButton = document.getElementById('mute');
const context = canvas.getContext('2d', { alpha: false });
const drawer = createDrawer();
let cursorShown = true;

const runtime = await dotnet.create();
runtime.setModuleImports('sugarplum', {
  storageGet: key => window.localStorage.getItem(key),
  storageSet: (key, value) => window.localStorage.setItem(key, value),
  storageRemove: key => window.localStorage.removeItem(key),
  tone,
  stopTone,
  openTab: url => window.open(url, '_blank', 'noopener'),
  download: (fileName, view) => download(fileName, view.slice()),
  console: (level, line) => (level === 2 ? console.error : level === 1 ? console.warn : console.log)(line),
  place,
  draw: (view, epoch, added, cursorVisible) => {
    drawer.draw(canvas, context, view, epoch, added);
    if (cursorVisible !== cursorShown) {
      cursorShown = cursorVisible;
      canvas.style.cursor = cursorVisible ? '' : 'none';
    }
  },
  rasterize: drawer.rasterize,
});
const config = runtime.getConfig();
const exports = (await runtime.getAssemblyExports(config.mainAssemblyName)).Sugarplum.WebPlayer.Browser.PageExports;

function place(left, top, width, height, backingWidth, backingHeight) {
  canvas.style.left = left + 'px';
  canvas.style.top = top + 'px';
  canvas.style.width = width + 'px';
  canvas.style.height = height + 'px';
  canvas.width = backingWidth;
  canvas.height = backingHeight;
}

function download(fileName, bytes) {
  const url = URL.createObjectURL(new Blob([bytes], { type: 'image/png' }));
  const link = document.createElement('a');
  link.href = url;
  link.download = fileName;
  document.body.appendChild(link);
  link.click();
  link.remove();
  setTimeout(() => URL.revokeObjectURL(url), 10000);
}

// A change of zoom or of monitor can change the pixel ratio without resizing the window.
function watchPixelRatio() {
  const query = window.matchMedia?.(`(resolution: ${window.devicePixelRatio || 1}dppx)`);
  query?.addEventListener('change', () => { resize(); watchPixelRatio(); }, { once: true });
}

function resize() {
  exports.Resize(window.innerWidth, window.innerHeight, window.devicePixelRatio || 1);
}

// What frames cost in the page, for tools (window.sugarplum.timings()).
const costs = [];
const latencies = [];
let drawn = 0;
let pointerDownAt = -1;

function keep(list, value, most) {
  list.push(value);
  if (list.length > most) {
    list.shift();
  }
}

// Pointer events: every pointer is captured by the canvas while it is down, so a drag that leaves the canvas
// still reaches the game. No gesture anywhere scrolls or zooms (page.css sets touch-action: none on every
// element), so a thumb resting or sliding on a bar keeps the game's touches; a default is prevented only where
// the event can still be cancelled, since the browser refuses it otherwise.
function prevent(e) {
  if (e.cancelable) {
    e.preventDefault();
  }
}

function pointerDown(e) {
  pointerDownAt = performance.now();
  unlock();
  canvas.setPointerCapture(e.pointerId);
  exports.PointerDown(e.pointerId, e.isPrimary, e.clientX, e.clientY);
}

// Only a mouse's main button taps; a touch or a pen taps with any contact.
const MAIN_BUTTON = 0;
const isMouse = e => e.pointerType === 'mouse';

canvas.addEventListener('pointerdown', e => {
  prevent(e);
  if (!isMouse(e) || e.button === MAIN_BUTTON) {
    pointerDown(e);
  }
});
canvas.addEventListener('pointermove', e => {
  // The main button going down or up while another one is held arrives as a move.
  if (isMouse(e) && e.button === MAIN_BUTTON) {
    if (e.buttons & 1) {
      pointerDown(e);
    } else {
      exports.PointerUp(e.pointerId, e.clientX, e.clientY);
    }
    return;
  }
  exports.PointerMove(e.pointerId, e.clientX, e.clientY);
});
canvas.addEventListener('pointerup', e => exports.PointerUp(e.pointerId, e.clientX, e.clientY));
// The system took the pointer (a gesture, a palm, a call): the game lets it go over nothing.
canvas.addEventListener('pointercancel', e => exports.PointerCancel(e.pointerId));
canvas.addEventListener('lostpointercapture', e => exports.PointerCancel(e.pointerId));
canvas.addEventListener('contextmenu', prevent);
canvas.addEventListener('touchstart', prevent, { passive: false });
canvas.addEventListener('dblclick', prevent);
window.addEventListener('wheel', prevent, { passive: false });

function showMute(muted) {
  muteButton.textContent = muted ? 'Sound off' : 'Sound on';
  muteButton.setAttribute('aria-pressed', String(muted));
}
muteButton.addEventListener('click', () => {
  unlock();
  showMute(exports.ToggleMute());
});

exports.Start(window.location.search, window.innerWidth, window.innerHeight, window.devicePixelRatio || 1);
showMute(exports.Muted());
window.addEventListener('resize', resize);
// Another tab of the page saved settings or switched the sound: this one follows, so what it shows and saves next
// holds that change.
window.addEventListener('storage', e => {
  if (e.storageArea === window.localStorage) {
    exports.StorageChanged(e.key);
    showMute(exports.Muted());
  }
});
// A page kept in the back/forward cache was told of no change meanwhile: shown again, it reads the storage anew.
window.addEventListener('pageshow', e => {
  if (e.persisted) {
    exports.ShownAgain();
    showMute(exports.Muted());
  }
});
watchPixelRatio();
document.getElementById('loading').remove();

// The page contract for tests and tools; see docs/web-player.md.
window.sugarplum = Object.freeze({
  scene: () => ({ name: exports.SceneName(), index: exports.SceneIndex() }),
  frame: () => exports.FrameCount(),
  pointOf: name => {
    const p = exports.PointOf(name);
    return p ? { x: p[0], y: p[1] } : null;
  },
  sounds: () => Array.from(exports.RecentSounds()),
  settings: () => JSON.parse(exports.Settings() ?? '{}'),
  display: () => JSON.parse(exports.Display()),
  timings: () => ({ costs: costs.slice(), latencies: latencies.slice(), drawn }),
  memory: () => ({
    live: exports.LiveBytes(),
    linear: typeof runtime.localHeapViewU8 === 'function' ? runtime.localHeapViewU8().length : null,
  }),
});

let faulted = false;
function frame(now) {
  try {
    const start = performance.now();
    if (exports.Frame(now) > 0) {
      const end = performance.now();
      drawn++;
      keep(costs, end - start, 600);
      if (pointerDownAt >= 0) {
        keep(latencies, end - pointerDownAt, 100);
        pointerDownAt = -1;
      }
    }
  } catch (e) {
    // One line, not one a frame: the loop goes on so the page stays alive.
    if (!faulted) {
      faulted = true;
      console.error(e);
    }
  }
  requestAnimationFrame(frame);
}
requestAnimationFrame(frame);
