// Synthesises the narration clips listed in texts.tsv (written by tools/DataGen) into
// content/Resources/Voice_<category>_<CN|FT|EN|JP>/<clip>.ogg: espeak-ng at a calm speed, silence trimmed,
// loudness normalised with sox, Ogg Vorbis mono 22,050 Hz. spoken.tsv keeps what each clip says, so only clips
// whose words (or the settings below) changed are made again.
// Options: --repo DIR, --out DIR (write clips elsewhere, for a trial), --jobs N, --check (inputs only, no audio).
import fs from 'node:fs';
import os from 'node:os';
import path from 'node:path';
import crypto from 'node:crypto';
import { execFile } from 'node:child_process';
import { promisify } from 'node:util';
import { fileURLToPath } from 'node:url';
import { Voices, checkSpeakable } from './lib/voice.mjs';
import { japaneseKana } from './lib/japanese.mjs';

const run = promisify(execFile);
// espeak-ng counts each pinyin syllable as a word, so Mandarin gets a higher figure for the same calm pace
// (about 3 syllables a second); English and Japanese speak at 140 words a minute.
const Settings = { wordsPerMinute: { en: 140, ja: 140, cmn: 175 }, quality: 1, rate: 22050, head: 0.05, tail: 0.2, norm: -3 };

const here = path.dirname(fileURLToPath(import.meta.url));
const option = (name) => (process.argv.includes(name) ? process.argv[process.argv.indexOf(name) + 1] : null);
const repo = path.resolve(option('--repo') ?? path.join(here, '..', '..'));
const out = path.resolve(option('--out') ?? path.join(repo, 'content', 'Resources'));
const jobs = Number(option('--jobs') ?? 6);
const checkOnly = process.argv.includes('--check');
const spokenFile = path.join(here, 'spoken.tsv');

const pairs = (file) => fs.readFileSync(path.join(here, 'fixes', file), 'utf8').split('\n')
  .filter((l) => l && !l.startsWith('#')).map((l) => l.split('\t'));
const englishFixes = pairs('english.tsv');
const japaneseFixes = pairs('japanese.tsv');

const problems = [];
const clips = fs.readFileSync(path.join(here, 'texts.tsv'), 'utf8').split('\n')
  .filter((l) => l && !l.startsWith('#'))
  .map((l) => {
    const [clip, voice, text] = l.split('\t');
    try {
      const spoken = spokenText(voice, text);
      const phonemes = checkSpeakable(clip, voice, spoken);
      const key = crypto.createHash('sha256').update(JSON.stringify([voice, spoken, Settings])).digest('hex').slice(0, 16);
      return { clip, voice, spoken, phonemes, key };
    } catch (e) {
      problems.push(e.message);
      return null;
    }
  });
if (problems.length) {
  console.error(problems.join('\n'));
  process.exit(1);
}
console.log(`${clips.length} clips, every input speakable`);
if (checkOnly) process.exit(0);

const previous = new Map(fs.existsSync(spokenFile)
  ? fs.readFileSync(spokenFile, 'utf8').split('\n').filter((l) => l && !l.startsWith('#')).map((l) => l.split('\t')).map((f) => [f[0], f[1]])
  : []);
const file = (clip) => path.join(out, `${clip}.ogg`);
const todo = clips.filter((c) => previous.get(c.clip) !== c.key || !fs.existsSync(file(c.clip)));
const work = fs.mkdtempSync(path.join(os.tmpdir(), 'narrationgen-'));
let next = 0;
await Promise.all(Array.from({ length: jobs }, async () => {
  while (next < todo.length) {
    await synthesise(todo[next++]);
  }
}));
fs.rmSync(work, { recursive: true });

// Clips this tool made before whose line is gone.
for (const clip of previous.keys()) {
  if (!clips.some((c) => c.clip === clip) && fs.existsSync(file(clip))) fs.rmSync(file(clip));
}
if (out === path.join(repo, 'content', 'Resources')) {
  fs.writeFileSync(spokenFile, '# clip\tkey of voice, spoken text and settings\tspoken text (written by NarrationGen)\n'
    + clips.map((c) => `${c.clip}\t${c.key}\t${c.spoken}`).join('\n') + '\n');
}
console.log(`${todo.length} clips made, ${clips.length - todo.length} unchanged`);

function spokenText(voice, text) {
  if (voice === 'ja') return japaneseKana(text, japaneseFixes);
  if (voice === 'en') return englishFixes.reduce((t, [from, to]) => t.split(from).join(to), text);
  return text;
}

async function synthesise(c) {
  const wav = path.join(work, `${c.clip.replace(/\//g, '_')}.wav`);
  await run('espeak-ng', ['-v', Voices[c.voice].espeak, '-s', String(Settings.wordsPerMinute[c.voice]), '-w', wav, c.spoken]);
  fs.mkdirSync(path.dirname(file(c.clip)), { recursive: true });
  // -R: sox's repeatable mode, so the same words give the same bytes. Silence is trimmed at both ends to a
  // short margin, then the clip is normalised to -3 dBFS.
  await run('sox', ['-R', wav, '-C', String(Settings.quality), file(c.clip),
    'channels', '1', 'rate', String(Settings.rate),
    'silence', '1', '0.02', '0.5%', 'reverse', 'silence', '1', '0.02', '0.5%', 'reverse',
    'pad', String(Settings.head), String(Settings.tail), 'norm', String(Settings.norm)]);
  fs.rmSync(wav);
}
